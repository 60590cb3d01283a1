using Halden.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Window;

/// <summary>The window, its OpenGL context and the renderer that fills it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDesktopHeight = 0.88f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? verticalSync;

    /// <param name="size">Null for a portrait window that fits the desktop.</param>
    /// <param name="visible">A window that isn't shown needs no display, and serves for drawing pictures.</param>
    public GameWindow(PixelSize? size, bool visible = true)
    {
        StartVideo(visible);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = size is not { } asked ? FitDesktop() : visible ? FitDesktop(asked) : asked;
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(App.ProductName, width, height, visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new WindowException($"{App.ProductName} needs OpenGL 3.3: {SDL_GetError()}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new FrameRenderer(Gl);
    }

    public GL Gl { get; }

    public FrameRenderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Where in the window the logical screen is drawn.</summary>
    public DrawTarget Picture
    {
        get
        {
            var box = Pixels.Letterbox();
            return new DrawTarget(0, (int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        }
    }

    private PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Draws the frame and shows it.</summary>
    public void Draw()
    {
        var (whole, picture) = (new DrawTarget(0, 0, 0, Pixels.Width, Pixels.Height), Picture);
        if (whole != picture)
        {
            whole.Clear(Gl, Color.Black);
        }

        Renderer.Draw(picture);
        Present();
    }

    public void Present()
    {
        using var pass = TimedPass.Start("present");
        if (verticalSync != App.VerticalSync)
        {
            verticalSync = App.VerticalSync;
            SDL_GL_SetSwapInterval(App.VerticalSync ? 1 : 0);
        }

        SDL_GL_SwapWindow(window);
    }

    /// <summary>From the window's coordinates, which start at the top left, to the logical screen's.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var box = new PixelSize(width, height).Letterbox();
        return (new Vector2(x, height - y) - box.Min) / box.Size * Screen.Size;
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * Texture.BytesPerPixel);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Lets typed characters arrive. While it is on, an input method may show itself.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
        {
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool visible)
    {
        // The loop handles the signals itself, and the click that focuses the window counts as a tap.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);

        // A hint of normal priority, so that the player's own SDL_VIDEO_DRIVER still has the last word.
        if (OperatingSystem.IsLinux() && SessionDisplay.Driver(visible, Environment.GetEnvironmentVariable) is { } driver)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        }

        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!visible && SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        if (!started)
        {
            throw new WindowException($"{App.ProductName} needs a display: {SDL_GetError()}");
        }
    }

    private static PixelSize FitDesktop()
    {
        int height = Desktop()?.Height ?? Screen.Height;
        var box = new PixelSize(height, height - (height % 16)).Letterbox();
        return new PixelSize((int)box.Width, (int)box.Height);
    }

    private static PixelSize FitDesktop(PixelSize asked)
    {
        var fitted = Desktop() is { } desktop ? asked.FitWithin(desktop) : asked;
        if (fitted != asked)
        {
            EngineLog.Info($"The desktop holds no window of {asked}, so it opens at {fitted}.");
        }

        return fitted;
    }

    /// <summary>What the desktop holds of a window, with room left for the title bar. Null when it can't be told.</summary>
    private static PixelSize? Desktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new PixelSize(desktop.w, (int)(desktop.h * ShareOfDesktopHeight))
            : null;
    }
}
