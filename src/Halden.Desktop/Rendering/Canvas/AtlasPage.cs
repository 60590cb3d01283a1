using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering;

/// <summary>One texture of the <see cref="Atlas"/>, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public unsafe AtlasPage(GL gl, int side)
    {
        (this.gl, Side, handle) = (gl, side, gl.GenTexture());
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public int Side { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Copies a raster in and gives the texel of its first pixel; null when there is no room.</summary>
    public Vector2? TryAdd(Raster raster)
    {
        // A shelf that is much higher than the raster would be wasted on it.
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= raster.Height && shelf.Height <= raster.Height * 3 / 2 && shelf.Used + raster.Width <= Side);
        if (index < 0)
        {
            if (usedHeight + raster.Height > Side || raster.Width > Side)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((usedHeight, raster.Height, 0));
            usedHeight += raster.Height;
        }

        var (y, height, x) = shelves[index];
        shelves[index] = (y, height, x + raster.Width);
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
        return new Vector2(x, y);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
