using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>
/// The shadow map's part that comes from casters which stood still since the last frame. It is kept between frames, moved
/// by whole texels when the map moves, and only the rows and columns that scroll into view are drawn again. Heights combine
/// by their maximum, so a caster that comes to rest can be added at any time; one that moves off or goes away means drawing
/// the whole of it again.
/// </summary>
internal sealed class StillShadows : IDisposable
{
    // A caster's triangles may reach a little beyond where its box says, and casters are drawn half a texel aside.
    private const int StripMargin = 2;

    private readonly GL gl;
    private readonly Sheet[] sheets;
    private readonly Dictionary<Renderer, Caster> casters = [];
    private readonly List<Renderer> gone = [];
    private readonly DrawList all;
    private readonly DrawList arrived;
    private readonly DrawList scrolled;
    private readonly Strip[] strips = [new(), new()];
    private int current;
    private int aim;
    private bool whole = true;
    private Camera? camera;
    private Matrix4x4 toLevel;
    private Vector3 middle;
    private (int X, int Y) shift;
    private Frustum range;

    public StillShadows(GL gl, int width, int length)
    {
        this.gl = gl;
        sheets = [new(gl, width, length, InternalFormat.Rgba16), new(gl, width, length, InternalFormat.Rgba16)];
        (all, arrived, scrolled) = (new DrawList(gl), new DrawList(gl), new DrawList(gl));
    }

    /// <summary>How a caster is drawn in this frame.</summary>
    public enum Kind
    {
        /// <summary>With the moving casters, over the still part.</summary>
        Moving,

        /// <summary>Into the still part in full: it has just come to rest.</summary>
        Arrived,

        /// <summary>Into the still part, where it has scrolled into view.</summary>
        Kept,
    }

    private int Width => sheets[0].Target.Width;

    private int Length => sheets[0].Target.Height;

    /// <summary>Follows the map to where the camera has it now.</summary>
    /// <param name="level">Turns the world so that the sun's rays are vertical and the camera's heading is along z.</param>
    /// <param name="centre">The middle of the map in that space, on whole texels.</param>
    public void Aim(Camera viewer, in Matrix4x4 level, Vector3 centre, Vector3 texel, in Matrix4x4 worldToMap, in Frustum covered)
    {
        aim++;
        var moved = (centre - middle) / texel;
        shift = ((int)MathF.Round(moved.X), (int)MathF.Round(moved.Z));
        whole |= viewer != camera || level != toLevel || centre.Y != middle.Y
            || Math.Abs(shift.X) >= Width / 2 || Math.Abs(shift.Y) >= Length / 2;
        (camera, toLevel, middle, range) = (viewer, level, centre, covered);
        all.Clear();
        arrived.Clear();
        scrolled.Clear();

        strips[0].Place(worldToMap, shift.X, (Width, Length), across: true);
        strips[1].Place(worldToMap, shift.Y, (Width, Length), across: false);
    }

    /// <summary>Tells a caster from one that moves, by what it was in the last frame.</summary>
    public Kind Classify(Renderer renderer, Mesh mesh, in Matrix4x4 toWorld, in Bounds bounds)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, renderer, out bool known);
        bool still = known && caster.SeenAt == aim - 1 && caster.Mesh == mesh && caster.Version == mesh.Version
            && caster.ToWorld == toWorld;
        bool kept = caster.IsKept;
        whole |= kept && !still;
        caster = new Caster(toWorld, mesh, mesh.Version, bounds, aim, IsKept: still);
        return !still ? Kind.Moving : kept ? Kind.Kept : Kind.Arrived;
    }

    /// <summary>Takes one part of a caster that <see cref="Classify"/> found still.</summary>
    public void Add(Kind kind, in Batch batch, in Matrix4x4 toWorld, in Bounds bounds)
    {
        all.AddTogether(batch, toWorld, 0f);
        if (kind == Kind.Arrived)
        {
            arrived.AddTogether(batch, toWorld, 0f);
        }
        else if (strips[0].Touches(bounds) || strips[1].Touches(bounds))
        {
            scrolled.AddTogether(batch, toWorld, 0f);
        }
    }

    /// <summary>Brings the still part up to date and copies it to the target. The caster program and blending are set.</summary>
    public void DrawOver(DrawTarget target)
    {
        ForgetGone();
        if (whole)
        {
            sheets[current].Target.Clear(gl, Color.Clear);
            all.Draw();
        }
        else if (shift == (0, 0))
        {
            sheets[current].Target.Bind(gl);
            arrived.Draw();
        }
        else
        {
            Copy(sheets[current].Target, sheets[current ^= 1].Target, -shift.X, -shift.Y);
            foreach (var strip in strips)
            {
                if (strip.Scissor is { } box)
                {
                    gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
                    gl.ClearColor(0f, 0f, 0f, 0f);
                    gl.Clear(ClearBufferMask.ColorBufferBit);
                    scrolled.Draw();
                }
            }

            sheets[current].Target.Bind(gl);
            arrived.Draw();
        }

        whole = false;
        Copy(sheets[current].Target, target, 0, 0);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. sheets, all, arrived, scrolled])
        {
            part.Dispose();
        }
    }

    /// <summary>Drops the casters that are no longer drawn, and starts again if one of them was in the still part.</summary>
    private void ForgetGone()
    {
        foreach (var (renderer, caster) in casters)
        {
            if (caster.SeenAt != aim)
            {
                whole |= caster.IsKept && range.Touches(caster.Bounds);
                gone.Add(renderer);
            }
        }

        foreach (var renderer in gone)
        {
            casters.Remove(renderer);
        }

        gone.Clear();
    }

    /// <summary>Copies the whole of one sheet onto another, moved by some texels, and leaves the other bound.</summary>
    private void Copy(DrawTarget from, DrawTarget to, int x, int y)
    {
        to.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, from.Width, from.Height, x, y, x + from.Width, y + from.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Framebuffer);
    }

    private readonly record struct Caster(Matrix4x4 ToWorld, Mesh Mesh, int Version, Bounds Bounds, int SeenAt, bool IsKept);

    /// <summary>The texels along one edge of the map that have scrolled into view.</summary>
    private sealed class Strip
    {
        private Frustum frustum;

        public (int X, int Y, int Width, int Height)? Scissor { get; private set; }

        public void Place(in Matrix4x4 worldToMap, int shift, (int Width, int Length) size, bool across)
        {
            int texels = across ? size.Width : size.Length;
            if (shift == 0)
            {
                Scissor = null;
                return;
            }

            int first = shift > 0 ? texels - shift : 0, count = Math.Abs(shift);
            float low = (2f * (first - StripMargin) / texels) - 1f, high = (2f * (first + count + StripMargin) / texels) - 1f;
            float centre = (low + high) / 2f, half = (high - low) / 2f;
            var toStrip = across
                ? Matrix4x4.CreateTranslation(-centre, 0f, 0f) * Matrix4x4.CreateScale(1f / half, 1f, 1f)
                : Matrix4x4.CreateTranslation(0f, -centre, 0f) * Matrix4x4.CreateScale(1f, 1f / half, 1f);
            frustum = Frustum.Of(worldToMap * Matrix4x4.CreateTranslation(Vector3.Back) * toStrip);
            Scissor = across ? (first, 0, count, size.Length) : (0, first, size.Width, count);
        }

        public bool Touches(in Bounds bounds) => Scissor != null && frustum.Touches(bounds);
    }
}
