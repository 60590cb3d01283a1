
/*
 * Pins down how EventSystem registers listeners and sends to them, and how its helpers
 * EventRegisterHelper and ERunner behave. Tests that read the log run in a sandbox and, where they
 * need a bus, use the shared EventSystem.S. The others make a bus of their own, so no listener is
 * left behind for another test.
 */
namespace Vorn.Tests.Core.Events;

public class EventSystemTests
{
    /// <summary>
    /// ProbeEvent.Started has the value 9, so both forms reach the same listener, which is handed
    /// the number. The warning for a double registration shows the key as the caller wrote it,
    /// "Started" or "9".
    /// </summary>
    [Fact]
    public void An_enumeration_and_its_number_are_one_key_and_a_listener_is_on_it_once() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        OnEvent listener = (key, args) => heard.Add($"{key}:{string.Join(',', args)}");

        Assert.True(EventSystem.S.Register(ProbeEvent.Started, listener));
        Assert.False(EventSystem.S.Register(ProbeEvent.Started, listener));
        Assert.False(EventSystem.S.Register(9, listener));
        EventSystem.S.Send(9);
        EventSystem.S.Send(ProbeEvent.Started, 1, "two");

        Assert.Equal(["9:", "9:1,two"], heard);
        Assert.Equal(["Already Register Same Event:Started", "Already Register Same Event:9"], rig.Messages(LogKind.Warning));
    });

    /// <summary>
    /// A listener removed before its turn is skipped in the same send, and one that is added is
    /// still heard in it, even when the last listener adds it. With 'B' and "-B -C", B is heard,
    /// removes itself and C, and the first send gives "AB"; the second gives "A".
    /// </summary>
    [Theory]
    [InlineData('A', "", "ABC ABC")]
    [InlineData('A', "-A", "ABC BC")]
    [InlineData('A', "-B", "AC AC")]
    [InlineData('B', "-C", "AB AB")]
    [InlineData('B', "-A", "ABC BC")]
    [InlineData('A', "+D", "ABCD ABCD")]
    [InlineData('C', "+D", "ABCD ABCD")]
    [InlineData('B', "-B -C", "AB A")]
    public void Listeners_may_come_and_go_during_a_send(char actor, string changes, string twoSends)
    {
        var bus = new EventSystem();
        string heard = "";
        var pending = new Queue<string>(changes.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Dictionary<char, OnEvent> listeners = [];
        foreach (char name in "ABCD")
        {
            listeners[name] = (_, _) =>
            {
                heard += name;
                // The actor works through all its changes the first time it is called, so the
                // second send only shows their result.
                while (name == actor && pending.TryDequeue(out string? change))
                {
                    if (change[0] == '+')
                    {
                        bus.Register(1, listeners[change[1]]);
                    }
                    else
                    {
                        bus.UnRegister(1, listeners[change[1]]);
                    }
                }
            };
        }

        // D stays out at first, so it is heard only where a case adds it.
        Assert.All("ABC", name => bus.Register(1, listeners[name]));
        bus.Send(1);
        heard += ' ';
        bus.Send(1);

        Assert.Equal(twoSends, heard);
    }

    [Fact]
    public void A_listener_that_throws_ends_the_send()
    {
        var bus = new EventSystem();
        bus.Register(1, (_, _) => throw new IOException());
        // If the send went on, this would throw another type than IOException, and the check below
        // would fail.
        bus.Register(1, (_, _) => Assert.Fail("The send went on."));

        Assert.Throws<IOException>(() => bus.Send(1));
    }

    /// <summary>
    /// Send returns whether the key is known, not whether anybody heard it. Keys 1 and 2 of the
    /// tuple still give true with no listeners left, and 3, which was never registered, gives
    /// false. OnCacheReset forgets the keys.
    /// </summary>
    [Fact]
    public void A_key_stays_known_after_its_listeners_have_gone_until_the_bus_is_reset()
    {
        var bus = new EventSystem();
        var helper = new EventRegisterHelper(bus);
        helper.Register(EngineEventID.OnDateUpdate, (_, _) => Assert.Fail("Still registered."));
        helper.Register(2, (_, _) => Assert.Fail("Still registered."));

        helper.UnRegisterAll();
        Assert.Equal((true, true, false), (bus.Send(EngineEventID.OnDateUpdate), bus.Send(2), bus.Send(3)));
        Assert.Same(bus, helper.eventSystem);

        helper.Reset();
        bus.OnCacheReset();
        Assert.Null(helper.eventSystem);
        Assert.False(bus.Send(2));
    }

    [Fact]
    public void A_guarded_call_logs_a_failure_or_hands_it_over() => Sandbox.Run(rig =>
    {
        string heard = "";
        Assert.True(ERunner.Run((a, b, c) => heard = $"{a}{b}{c}", 1, 'b', "c"));
        Assert.Equal("1bc", heard);

        Assert.False(ERunner.Run(() => throw new IOException("logged")));
        Assert.False(ERunner.Run<int>(null, 1));
        // The overload with an out parameter hands the exception to the caller and logs nothing,
        // which is why the log below holds only the two failures before it.
        Assert.False(ERunner.Run(out var except, (a, b) => throw new IOException(a + b), "handed ", "over"));

        Assert.Equal("handed over", except.Message);
        Assert.Equal(["IOException", "ArgumentNullException"], rig.TakeExceptions().Select(text => text.Split(':')[0]));
    });
}
