/*
 * Checks the order in which a state machine calls its enter, update and exit actions. The
 * constructor, which xUnit runs anew for each case, records them as +name, name and -name and
 * enters the default state a.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.States;

public class FSMTests
{
    private readonly FSM machine = new();
    private readonly List<string> calls = [];

    public FSMTests()
    {
        foreach (string name in new[] { "a", "b", "c" })
        {
            machine.AddState(name, () => calls.Add("+" + name), () => calls.Add(name), () => calls.Add("-" + name), isDefault: name == "a");
        }

        machine.Update();
    }

    /// <summary>
    /// An update that changes state runs only the exit and enter actions, so b gives -a +b first
    /// and b on the second update. Unknown names leave the earlier request standing.
    /// </summary>
    [Theory]
    [InlineData("b", false, "+a -a +b b")]
    [InlineData("b c", false, "+a -a +c c")]
    [InlineData("a", false, "+a a a")]
    [InlineData("a", true, "+a -a +a a")]
    [InlineData("b unknown", false, "+a -a +b b")]
    [InlineData("", true, "+a a a")]
    public void The_last_sound_request_is_carried_out_by_the_next_update(string requests, bool repeat, string expected)
    {
        Array.ForEach(requests.Split(' '), name => machine.SetNextState(name, repeatState: repeat));
        machine.Update();
        machine.Update();

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_request_from_an_exit_waits_for_the_update_after_an_immediate_change()
    {
        // Adding a again replaces its actions, although it is the current state.
        machine.AddState("a", null, null, () => machine.SetNextState("c"));

        machine.SetNextState("b", immediate: true);

        Assert.Equal(("a", "b", "c"), (machine.GetPrevState(), machine.GetCurrState(), machine.GetNextState()));
    }
}
