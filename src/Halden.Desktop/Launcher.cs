using System.CommandLine;
using System.Runtime.InteropServices;
using Halden.Desktop.Window;

namespace Halden.Desktop;

/// <summary>Reads the command line, opens the window and runs frames until it is time to quit.</summary>
public static class Launcher
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    // However slow the disk, a write that hasn't ended by then is taken never to end.
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(30);

    /// <returns>The process's exit code.</returns>
    public static int Run(string[] args, GameContent content)
    {
        var dataFolder = DataFolder.Option("Where progress is kept. By default, the user's folder for this application.");
        var size = PixelSize.Option("The window's size. By default it fits the desktop.");
        var command = new RootCommand($"{App.ProductName}: run, grow, turn round and save the castle.") { dataFolder, size };
        command.SetAction(line => Run(content, line.GetValue(dataFolder), line.GetValue(size)));
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Run(GameContent content, string? dataFolder, PixelSize? size)
    {
        using var deadline = QuitDeadline.Watch(QuitPatience, QuitLimit, StopNow);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        EngineLog.Logged += entry => (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine(entry);
        try
        {
            var (folder, refusal) = dataFolder != null ? (dataFolder, null) : DataFolder.Default();
            using var loop = new GameLoop(content, content.ToHostOptions(folder) with { WriteRefusal = refusal }, size);
            if (!Scenes.Load(content.FirstScene))
            {
                return 1;
            }

            while (!App.IsQuitRequested)
            {
                loop.RunFrame();
                loop.Wait();
            }

            return 0;
        }
        catch (Exception exception) when (exception is WindowException or DataFolderInUseException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Asks the loop to quit after its frame, as closing the window does.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.Quit();
    }

    // What is on disk is always whole, so an end at any moment loses only what wasn't saved yet.
    private static void StopNow(bool isPastLimit) => ProcessEnd.Now(
        isPastLimit
            ? $"{App.ProductName} didn't finish saving within {QuitLimit.TotalSeconds:0} seconds, so it stops now."
            : $"{App.ProductName} didn't quit within {QuitPatience.TotalSeconds:0} seconds, so it stops now.",
        1);
}
