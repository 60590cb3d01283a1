using Silk.NET.OpenGL;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering;

/// <summary>The textures on the GPU, shared by the scene and the canvas.</summary>
public sealed class TextureCache(GL gl) : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> copies = new(texture => new GpuTexture(gl, texture));

    public int Count => copies.Count;

    public GpuTexture this[Texture texture] => copies.Get(texture);

    public void EndFrame() => copies.EndFrame();

    public void Dispose() => copies.Dispose();
}
