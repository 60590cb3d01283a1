using Halden.Desktop.Window;

namespace Halden.Tools.Pictures;

/// <summary>Draws the frames of a headless run to files, with the game's own renderer in a window that is never shown.</summary>
public sealed class Painter(PixelSize size) : IDisposable
{
    private readonly GameWindow window = new(size, visible: false);

    public Texture Capture(Camera? camera = null) => window.Renderer.Capture(camera, size.Width, size.Height);

    public void Save(string path) => SafeFile.Replace(path, Capture().EncodePng());

    public void Dispose() => window.Dispose();
}
