namespace Halden.Engine.Tests.Application;

public class AppTests
{
    // A signal, the window's close and a key may all ask at once; whoever times the quit must start its count once.
    [Fact]
    public void Quits_asked_for_from_many_threads_at_once_tell_the_host_once() => Sandbox.Bare(() =>
    {
        var patience = TimeSpan.FromSeconds(60);
        int told = 0, late = 0;
        App.QuitRequested += () => Interlocked.Increment(ref told);
        using var start = new Barrier(8);
        var askers = Enumerable.Range(0, 8).Select(_ => new Thread(Ask) { IsBackground = true }).ToList();

        askers.ForEach(asker => asker.Start());
        Assert.True(askers.All(asker => asker.Join(patience)), $"Every asker should have asked within {patience.TotalSeconds:0} s.");
        App.Quit();

        Assert.True(late == 0, $"{late} askers waited {patience.TotalSeconds:0} s for the others to come, and asked alone.");
        Assert.Equal((true, 1), (App.IsQuitRequested, told));

        void Ask()
        {
            if (!start.SignalAndWait(patience))
            {
                Interlocked.Increment(ref late);
            }

            App.Quit();
        }
    });

    // A listener that throws on a signal's thread would otherwise end the process before anything is saved.
    [Fact]
    public void A_listener_that_throws_keeps_neither_the_others_nor_the_quit_from_going_on() => Sandbox.Run(rig =>
    {
        int told = 0;
        App.QuitRequested += () => throw new InvalidOperationException("A listener's fault.");
        App.QuitRequested += () => told++;
        rig.Skip(TimeSpan.FromSeconds(5));
        long askedAt = Time.Clock.GetTimestamp();

        App.Quit();
        rig.Skip(TimeSpan.FromSeconds(5));
        App.Quit();

        Assert.Equal((true, 1, askedAt), (App.IsQuitRequested, told, App.QuitAskedAt));
        Assert.Equal("InvalidOperationException: A listener's fault.", Assert.Single(rig.TakeExceptions()));
    });
}
