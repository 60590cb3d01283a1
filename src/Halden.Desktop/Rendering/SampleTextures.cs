namespace Halden.Desktop.Rendering;

/// <summary>A blank texture of each sort for which a software rasteriser compiles a program anew.</summary>
internal sealed class SampleTextures : IDisposable
{
    public Texture PowerOfTwo { get; } = new(4, 4);

    public Texture AnySize { get; } = new(6, 6);

    public RenderTexture Drawn { get; } = new(6, 6);

    public void Dispose()
    {
        PowerOfTwo.Destroy();
        AnySize.Destroy();
        Drawn.Destroy();
    }
}
