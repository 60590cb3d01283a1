namespace Halden.Engine.Tests.Application;

public class AppTests
{
    // A signal, the window's close and a key may all ask at once; whoever times the quit must start its count once.
    [Fact]
    public void Quits_asked_for_from_many_threads_at_once_tell_the_host_once() => Sandbox.Bare(() =>
    {
        int told = 0;
        App.QuitRequested += () => Interlocked.Increment(ref told);
        using var start = new Barrier(8);
        var askers = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            App.Quit();
        })).ToList();

        askers.ForEach(asker => asker.Start());
        askers.ForEach(asker => asker.Join());
        App.Quit();

        Assert.Equal((true, 1), (App.IsQuitRequested, told));
    });
}
