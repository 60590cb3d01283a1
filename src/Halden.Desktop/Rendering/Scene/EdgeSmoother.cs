using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The buffer that a camera's view is drawn into, and the anti-aliased copy from there to its target.</summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private const int SizesKept = 4;

    private readonly FullScreenPass filter = new(gl, "SmoothEdges.glsl");
    private readonly List<Sheet> sheets = [];

    /// <summary>Where to draw what is meant for the target.</summary>
    public DrawTarget BufferFor(DrawTarget target)
    {
        return SheetFor(target).Target;
    }

    public void Resolve(DrawTarget target)
    {
        var sheet = SheetFor(target);
        target.Bind(gl);
        sheet.Bind();
        filter.Program.Use();
        filter.Program.Set("uTexel", sheet.TexelSize);
        filter.Draw();
    }

    public void Dispose()
    {
        filter.Dispose();
        sheets.ForEach(sheet => sheet.Dispose());
    }

    private Sheet SheetFor(DrawTarget target)
    {
        foreach (var sheet in sheets)
        {
            if ((sheet.Target.Width, sheet.Target.Height) == (target.Width, target.Height))
            {
                return sheet;
            }
        }

        if (sheets.Count == SizesKept)
        {
            sheets[0].Dispose();
            sheets.RemoveAt(0);
        }

        sheets.Add(new Sheet(gl, target.Width, target.Height, InternalFormat.Rgba8, hasDepth: true));
        return sheets[^1];
    }
}
