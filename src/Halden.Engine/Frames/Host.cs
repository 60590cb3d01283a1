using System.Globalization;

namespace Halden.Engine;

/// <summary>Starts the engine, runs its frames and shuts it down, once in a process. The caller owns the loop.</summary>
public static class Host
{
    private static bool focused = true;
    private static bool paused;
    private static bool shutDown;

    /// <exception cref="DataFolderInUseException">Another game runs on the same data folder.</exception>
    public static void Start(HostOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Time.Start(options.Clock);
        Rng.Source = options.Random;
        App.Start(options);
        if (options.WriteRefusal is { } refusal)
        {
            SafeFile.RefuseWrites(refusal);
        }
        else
        {
            DataFolderLock.Claim(App.DataFolder);
        }

        TypeRegistry.Start(options.Assemblies);
        Assets.Start(options.AssetFolders);
        StoredSettings.Start(App.DataFolder);
        LoadCollector.IsOn = options.CollectsAfterLoads;
    }

    /// <param name="draw">Called at the point where the frame is ready to be shown.</param>
    public static void RunFrame(Action? draw = null)
    {
        Time.BeginFrame();
        Pointer.BeginFrame();
        Keys.BeginFrame();
        UiEvents.Dispatch();
        Scenes.AdvanceLoads();
        Scheduler.RunStarts();
        Simulation.Advance();

        Scheduler.RunPass(Hooks.Update);
        Scheduler.RunPass(Hooks.Animate);
        Tweens.Advance();
        RoutineRunner.Resume(atEndOfFrame: false);
        Scheduler.RunPass(Hooks.LateUpdate);
        Scheduler.RunPass(Hooks.Effects);

        Overlay.BeginFrame();
        Scheduler.RunPass(Hooks.Overlay);
        EngineLog.Guard(draw);

        RoutineRunner.Resume(atEndOfFrame: true);
        Graveyard.Sweep();
        LoadCollector.CollectIfDue();
        Mixer.KeepTime();
        StoredSettings.FlushInBackground();
    }

    /// <summary>The application starts focused, so only a change is passed on.</summary>
    public static void SetFocused(bool value)
    {
        if (focused != value)
        {
            focused = value;
            if (!focused)
            {
                // The release may go to another window.
                Pointer.ReportCancel();
            }

            Scheduler.Announce(Hooks.AppFocus, value);
        }
    }

    /// <summary>The application starts unpaused, so only a change is passed on.</summary>
    public static void SetPaused(bool value)
    {
        if (paused != value)
        {
            paused = value;
            Scheduler.Announce(Hooks.AppPause, value);

            // No frame runs during a pause, so none would hand over what the hooks have stored.
            StoredSettings.Save();
        }
    }

    /// <summary>
    /// Sends focus lost and quit, destroys every object, stores the settings, waits until every write handed over is done and
    /// lets go of the data folder. However the end came about, it is a quit, so whoever times a quit times this one too.
    /// </summary>
    public static void ShutDown()
    {
        if (shutDown)
        {
            return;
        }

        shutDown = true;
        App.Quit();
        SetFocused(false);
        Scheduler.Announce(Hooks.AppQuit);
        Scenes.DestroyAll();
        Dynamics.ShutDown();
        Assets.Clear();
        BulkyAsset.ReleaseAll();
        StoredSettings.Stop();

        // The one wait of the main thread on the disk, bounded by the quit's count.
        _ = DiskWriter.WaitUntilWritten(Timeout.InfiniteTimeSpan);
        DataFolderLock.Release();
    }
}
