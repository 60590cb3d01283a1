using Halden.Desktop.Window;

namespace Halden.Tools.Pictures;

/// <summary>Draws the frames of a headless run to files, with the game's own renderer in a window that is never shown.</summary>
public sealed class Painter(PixelSize size) : IDisposable
{
    private readonly GameWindow window = new(size, visible: false);

    /// <summary>Whether the shadows of things that stand still are kept from frame to frame, as the game's window keeps them.</summary>
    public bool KeepsShadows
    {
        get => window.Renderer.KeepsShadows;
        set => window.Renderer.KeepsShadows = value;
    }

    public Texture Capture(Camera? camera = null) => window.Renderer.Capture(camera, size.Width, size.Height);

    public void Save(string path) => Save(path, Capture());

    public static void Save(string path, Texture picture) => SafeFile.Replace(path, picture.EncodePng());

    public void Dispose() => window.Dispose();
}
