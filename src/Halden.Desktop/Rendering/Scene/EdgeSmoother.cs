/*
 * Lends out an off-screen sheet as large as a given target, then filters that sheet onto the
 * target. Callers draw into what BufferFor returns and then call CopyTo with the same target; both
 * find the sheet by width and height alone, so targets of one size share it. The samples per pixel
 * are settled once, from the renderer's name.
 */
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>
/// The buffer that a camera's view is drawn into, and the anti-aliased copy from there to its target. A GPU multisamples as
/// well; on a software rasteriser that would treble the cost of a frame.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private const int SizesKept = 4;
    private const uint GpuSamples = 4;
    private const int UnfilteredUnit = 2;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly GL gl;
    private readonly FullScreenPass filter;
    private readonly uint unfiltered;
    private readonly uint samples;
    private readonly List<Sheet> sheets = [];

    public EdgeSmoother(GL gl)
    {
        (this.gl, unfiltered) = (gl, gl.GenSampler());
        string device = gl.GetStringS(StringName.Renderer);
        // Zero samples on a software rasteriser leaves the smoothing to the filter program alone.
        samples = SoftwareRasterisers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase)) ? 0 : GpuSamples;
        filter = new FullScreenPass(gl, "SmoothEdges.glsl");

        gl.SamplerParameter(unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        filter.Program.Use();
        // A uniform stays with its program, so setting it once is enough, but the program must be
        // in use at that moment.
        filter.Program.Set("uUnfiltered", UnfilteredUnit);
    }

    /// <summary>Where to draw what is meant for the target.</summary>
    public DrawTarget BufferFor(DrawTarget target) => SheetFor(target).Target;

    public void CopyTo(DrawTarget target)
    {
        var sheet = SheetFor(target);
        // The samples must be merged before the filter reads the sheet.
        sheet.MergeSamples();
        target.Bind(gl);
        sheet.Bind(UnfilteredUnit);
        sheet.Bind();
        // The sheet is bound to two units. A sampler overrides the texture's own filtering, so
        // this unit reads exact pixels.
        gl.BindSampler(UnfilteredUnit, unfiltered);
        filter.Program.Use();
        filter.Draw();
        // A sampler stays on its unit and would override whatever texture is bound there next.
        gl.BindSampler(UnfilteredUnit, 0);
    }

    public void Dispose()
    {
        filter.Dispose();
        gl.DeleteSampler(unfiltered);
        sheets.ForEach(sheet => sheet.Dispose());
    }

    private Sheet SheetFor(DrawTarget target)
    {
        foreach (var sheet in sheets)
        {
            // Position plays no part, so the sheet may hold another target's picture until the
            // caller clears it.
            if ((sheet.Target.Width, sheet.Target.Height) == (target.Width, target.Height))
            {
                return sheet;
            }
        }

        if (sheets.Count == SizesKept)
        {
            // The sheet made first goes, even if it was used lately. Its DrawTarget dies with it,
            // so callers should ask BufferFor again rather than keep one.
            sheets[0].Dispose();
            sheets.RemoveAt(0);
        }

        sheets.Add(new Sheet(gl, target.Width, target.Height, InternalFormat.Rgba8, hasDepth: true, samples));
        return sheets[^1];
    }
}
