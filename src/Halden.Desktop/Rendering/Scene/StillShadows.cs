using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>
/// The shadow map's part that comes from casters which stood still since the last frame. It is kept between frames, moved
/// by whole texels when the map moves, and only the rows and columns that scroll into view are drawn again. Heights combine
/// by their maximum, so a caster that comes to rest can be added at any time; where one moves off or goes away, as a ball
/// does when it is gobbled, that patch of the map is cleared and the still casters over it are drawn again.
/// </summary>
internal sealed class StillShadows : IDisposable
{
    // A caster's triangles may reach a little beyond where its box says, and casters are drawn half a texel aside.
    private const int PatchMargin = 2;

    // Beyond this many patches in one frame, drawing the whole map afresh costs less.
    private const int MostPatches = 8;

    private readonly GL gl;
    private readonly ShaderProgram caster;
    private readonly FullScreenPass copier;
    private readonly Sheet[] sheets;
    private readonly Dictionary<Renderer, Caster> casters = [];
    private readonly List<Renderer> gone = [];
    private readonly DrawList all;
    private readonly DrawList arrived;
    private readonly DrawList patched;
    private readonly List<(Batch Batch, Matrix4x4 ToWorld, Bounds Bounds)> kept = [];
    private readonly List<Patch> patches = [];
    private int current;
    private int aim;
    private bool whole = true;
    private Camera? camera;
    private Matrix4x4 toLevel;
    private Vector3 middle;
    private (int X, int Y) shift;
    private Matrix4x4 worldToMap;
    private Frustum range;

    /// <param name="caster">The program that draws casters, which is left in use.</param>
    public StillShadows(GL gl, ShaderProgram caster, int width, int length)
    {
        (this.gl, this.caster) = (gl, caster);
        copier = new FullScreenPass(gl, "ShadowCopy.glsl");
        sheets = [new(gl, width, length, InternalFormat.Rgba16), new(gl, width, length, InternalFormat.Rgba16)];
        (all, arrived, patched) = (new DrawList(gl), new DrawList(gl), new DrawList(gl));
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
        (camera, toLevel, middle, this.worldToMap, range) = (viewer, level, centre, worldToMap, covered);
        all.Clear();
        arrived.Clear();
        kept.Clear();
        patches.Clear();
        if (!whole)
        {
            AddPatch(Patch.Scrolled(worldToMap, shift.X, (Width, Length), across: true));
            AddPatch(Patch.Scrolled(worldToMap, shift.Y, (Width, Length), across: false));
        }
    }

    /// <summary>Tells a caster from one that moves, by what it was in the last frame.</summary>
    /// <param name="detail">
    /// The stretch of indices that its shadow is drawn from. The camera's distance picks it, so a caster that came into the
    /// map far away has a coarser shadow than it should have nearby: a change of it counts as a move, and the shadow is
    /// drawn again from the finer one.
    /// </param>
    public Kind Classify(Renderer renderer, Mesh mesh, in Matrix4x4 toWorld, in Bounds bounds, (int Start, int Count) detail)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, renderer, out bool known);
        bool still = known && caster.SeenAt == aim - 1 && caster.Mesh == mesh && caster.Version == mesh.Version
            && caster.ToWorld == toWorld && caster.Detail == detail;
        bool wasKept = caster.IsKept;
        if (wasKept && !still)
        {
            AddPatch(Patch.Around(worldToMap, caster.Bounds, (Width, Length)));
        }

        caster = new Caster(toWorld, mesh, mesh.Version, detail, bounds, aim, IsKept: still);
        return !still ? Kind.Moving : wasKept ? Kind.Kept : Kind.Arrived;
    }

    /// <summary>Takes one part of a caster that <see cref="Classify"/> found still.</summary>
    public void Add(Kind kind, in Batch batch, in Matrix4x4 toWorld, in Bounds bounds)
    {
        all.AddTogether(batch, toWorld, 0f);
        if (kind == Kind.Arrived)
        {
            arrived.AddTogether(batch, toWorld, 0f);
        }
        else
        {
            kept.Add((batch, toWorld, bounds));
        }
    }

    /// <summary>
    /// Brings the still part up to date and copies it to the target. The caster program and blending are set, and left so.
    /// </summary>
    public void DrawOver(DrawTarget target)
    {
        ForgetGone();
        whole |= patches.Count > MostPatches;
        if (whole)
        {
            sheets[current].Target.Clear(gl, Color.Clear);
            all.Draw();
        }
        else
        {
            if (shift != (0, 0))
            {
                Copy(sheets[current], sheets[current ^= 1].Target, -shift.X, -shift.Y);
            }

            foreach (var patch in patches)
            {
                Repaint(patch);
            }

            sheets[current].Target.Bind(gl);
            arrived.Draw();
        }

        whole = false;
        Copy(sheets[current], target, 0, 0);
    }

    public void Dispose()
    {
        copier.Dispose();
        foreach (var sheet in sheets)
        {
            sheet.Dispose();
        }
    }

    /// <summary>Drops the casters that are no longer drawn, and marks where those that were in the still part lay.</summary>
    private void ForgetGone()
    {
        foreach (var (renderer, caster) in casters)
        {
            if (caster.SeenAt != aim)
            {
                if (caster.IsKept && range.Touches(caster.Bounds))
                {
                    AddPatch(Patch.Around(worldToMap, caster.Bounds, (Width, Length)));
                }

                gone.Add(renderer);
            }
        }

        foreach (var renderer in gone)
        {
            casters.Remove(renderer);
        }

        gone.Clear();
    }

    private void AddPatch(Patch? patch)
    {
        if (!whole && patch != null)
        {
            patches.Add(patch.Value);
        }
    }

    /// <summary>Clears a patch of the current sheet, and draws there the still casters that reach it.</summary>
    private void Repaint(in Patch patch)
    {
        patched.Clear();
        foreach (var (batch, toWorld, bounds) in kept)
        {
            if (patch.Frustum.Touches(bounds))
            {
                patched.AddTogether(batch, toWorld, 0f);
            }
        }

        var target = sheets[current].Target;
        target.Bind(gl);
        gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        patched.Draw();
    }

    /// <summary>Copies the whole of one sheet onto another, moved by some texels, and leaves the other bound.</summary>
    /// <remarks>
    /// By drawing, so that the rasteriser's threads do it beside what follows. A software rasteriser blits on this thread
    /// instead, after waiting for the sheet, and two blits a frame cost more than drawing every caster that moves.
    /// </remarks>
    private void Copy(Sheet from, DrawTarget to, int x, int y)
    {
        to.Bind(gl);
        gl.Disable(EnableCap.Blend);
        from.Bind();
        copier.Program.Use();
        copier.Program.Set("uShift", new Vector2(x, y));
        copier.Draw();
        gl.Enable(EnableCap.Blend);
        caster.Use();
    }

    private readonly record struct Caster(
        Matrix4x4 ToWorld, Mesh Mesh, int Version, (int Start, int Count) Detail, Bounds Bounds, int SeenAt, bool IsKept);

    /// <summary>A rectangle of the map's texels to draw again, and what of the world can cast a shadow into it.</summary>
    private readonly record struct Patch(int X, int Y, int Width, int Height, Frustum Frustum)
    {
        /// <summary>The texels along one edge of the map that have scrolled into view; null if none have.</summary>
        public static Patch? Scrolled(in Matrix4x4 worldToMap, int shift, (int Width, int Length) size, bool across)
        {
            if (shift == 0)
            {
                return null;
            }

            int texels = across ? size.Width : size.Length;
            int first = shift > 0 ? texels - shift : 0, count = Math.Abs(shift);
            return across
                ? Texels(worldToMap, (first, 0), (first + count, size.Length), size)
                : Texels(worldToMap, (0, first), (size.Width, first + count), size);
        }

        /// <summary>The texels that a box may have cast a shadow into; null if it lies off the map.</summary>
        public static Patch? Around(in Matrix4x4 worldToMap, in Bounds box, (int Width, int Length) size)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int corner = 0; corner < 8; corner++)
            {
                var point = box.Center + (box.Extents * new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1));
                var onMap = Vector4.Transform(new Vector4(point, 1f), worldToMap);
                var texel = ((new Vector2(onMap.X, onMap.Y) / onMap.W) + Vector2.One) * 0.5f * new Vector2(size.Width, size.Length);
                (low, high) = (Vector2.Min(low, texel), Vector2.Max(high, texel));
            }

            var first = ((int)MathF.Max(MathF.Floor(low.X), 0f), (int)MathF.Max(MathF.Floor(low.Y), 0f));
            var end = ((int)MathF.Min(MathF.Ceiling(high.X), size.Width), (int)MathF.Min(MathF.Ceiling(high.Y), size.Length));
            return end.Item1 <= first.Item1 || end.Item2 <= first.Item2 ? null : Texels(worldToMap, first, end, size);
        }

        private static Patch Texels(in Matrix4x4 worldToMap, (int X, int Y) first, (int X, int Y) end, (int Width, int Length) size)
        {
            first = (Math.Max(first.X - PatchMargin, 0), Math.Max(first.Y - PatchMargin, 0));
            end = (Math.Min(end.X + PatchMargin, size.Width), Math.Min(end.Y + PatchMargin, size.Length));
            var low = (new Vector2(first.X, first.Y) * 2f / new Vector2(size.Width, size.Length)) - Vector2.One;
            var high = (new Vector2(end.X, end.Y) * 2f / new Vector2(size.Width, size.Length)) - Vector2.One;
            var (centre, half) = ((low + high) / 2f, (high - low) / 2f);
            var toPatch = Matrix4x4.CreateTranslation(-centre.X, -centre.Y, 0f) * Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, 1f);
            var frustum = Frustum.Of(worldToMap * Matrix4x4.CreateTranslation(Vector3.Back) * toPatch);
            return new Patch(first.X, first.Y, end.X - first.X, end.Y - first.Y, frustum);
        }
    }
}
