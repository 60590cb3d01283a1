using Halden.Desktop.Rendering;
using Halden.Desktop.Sound;
using Halden.Desktop.Window;

namespace Halden.Desktop;

/// <summary>The engine running in a window, with input and sound, one frame at a time.</summary>
public sealed class GameLoop : IDisposable
{
    private const string IconName = "UI/WindowIcon";
    private const int MinimisedFramesPerSecond = 10;

    private readonly GameContent content;
    private readonly SoundOutput sound;
    private readonly FramePacer pacer = new();
    private readonly Action drawWindow;

    /// <summary>Opens the window and starts the engine, which has no scene yet.</summary>
    /// <exception cref="WindowException">There is nothing to draw on.</exception>
    /// <exception cref="DataFolderInUseException">Another game runs on the same data folder.</exception>
    public GameLoop(GameContent content, HostOptions options, PixelSize? size)
    {
        this.content = content;
        Task.Run(SvgDrawing.WarmUp);
        Window = new GameWindow(size);
        drawWindow = Window.Draw;
        try
        {
            Host.Start(options with { Platform = new DesktopPlatform(Window) });
        }
        catch
        {
            Window.Dispose();
            throw;
        }

        if (Assets.Load<Texture>(IconName) is { } icon)
        {
            Window.SetIcon(icon);
        }

        sound = new SoundOutput();
    }

    public GameWindow Window { get; }

    /// <summary>Takes the window's events and, unless it is minimised, runs a frame.</summary>
    /// <param name="draw">Stands in for the window's own drawing.</param>
    public void RunFrame(Action? draw = null)
    {
        WindowEvents.Pump(Window);
        bool paused = Window.IsMinimised;
        sound.IsPlaying = !paused;
        if (!paused)
        {
            Host.RunFrame(draw ?? drawWindow);
            Window.AcceptText(Keys.WantsText);
            if (Time.FrameCount == 1)
            {
                WarmUp();
            }
        }
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait() => pacer.Wait(Window.IsMinimised ? MinimisedFramesPerSecond : App.TargetFrameRate);

    public void Dispose()
    {
        Host.ShutDown();
        sound.Dispose();
        Window.Dispose();
    }

    // The first frame is a picture that stands still for a while, which leaves time for everything that is slow only once.
    private void WarmUp()
    {
        var camera = new SceneObject(nameof(WarmUp)).AddComponent<Camera>();
        camera.Enabled = false;
        _ = Font.Default;
        var work = Task.WhenAll(Task.Run(() => EngineLog.Guard(content.ReadAhead)), Task.Run(Physics.WarmUp));
        Window.Renderer.WarmUp(camera, Window.Picture);
#pragma warning disable RS0030 // The warm-up frame waits once for its own workers, before the first frame that counts.
        work.Wait();
#pragma warning restore RS0030
        camera.SceneObject.Destroy();
        _ = SvgDrawing.ParseAhead(Assets.LoadAll<Sprite>(""));
        _ = Window.Renderer.ForecastPictures(content.ShownLater.SelectMany(Assets.LoadAll<SceneObject>));
    }
}
