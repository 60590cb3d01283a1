/*
 * Paint walks the graphics that the stack collects, drops those that the camera, sorting range,
 * tint or layer rules out, and has each of the others build its quads into a mesh. Emit then maps
 * those quads to the screen, tints them and passes the visible ones to the surface. The stack and
 * the mesh are shared between calls, so one paint must not overlap another.
 */
namespace Halden.Engine;

/// <summary>Turns the canvases into quads for a renderer. It needs no window, so a test can read what would be drawn.</summary>
public static class CanvasPainter
{
    /// <summary>
    /// One step of an 8-bit channel.
    /// </summary>
    private const float FaintestAlpha = 1f / 255f;

    private static readonly CanvasStack Stack = new();
    private static readonly UiMesh Mesh = new();
    private static readonly LayerMask OverlayLayers = LayerMask.All.Without(Layers.Hidden);

    /// <summary>Paints the canvases of one camera; for null, the overlay canvases and then the <see cref="Overlay"/>.</summary>
    /// <remarks>Only the canvases whose sorting order is at least <paramref name="from"/> and less than <paramref name="below"/>.</remarks>
    public static void Paint(Camera? camera, ICanvasSurface surface, int from = int.MinValue, int below = int.MaxValue)
    {
        var seen = camera?.Sees ?? OverlayLayers;
        // The stack isn't collected when no running canvas belongs to this camera.
        foreach (ref readonly var placed in HasCanvas(camera) ? Stack.Collect() : [])
        {
            if (placed.Camera == camera && placed.Depth.Canvas >= from && placed.Depth.Canvas < below
                && placed.Look.Tint.A >= FaintestAlpha && seen.Contains(placed.Graphic.SceneObject.Layer))
            {
                // The placement applies first, then the squeeze.
                var placement = new Placement(placed.Placement.Matrix * placed.Look.Squeeze);
                bool atRest = placed.Graphic.Track(placement);
                placed.Graphic.Build(Mesh);
                Emit(Mesh, placement, placed.Look, placed.Graphic.RestScale, atRest, surface);
            }
        }

        if (camera == null)
        {
            // Already in screen pixels, hence the identity. It comes last to lie on top, and the
            // sorting range doesn't affect it.
            Emit(Overlay.Mesh, new Placement(Matrix4x4.Identity), Look.Plain, 1f, atRest: true, surface);
        }
    }

    private static bool HasCanvas(Camera? camera)
    {
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.Camera == camera)
            {
                return true;
            }
        }

        return false;
    }

    private static void Emit(UiMesh mesh, Placement placement, in Look look, float restScale, bool atRest, ICanvasSurface surface)
    {
        var style = new PaintStyle(look.Clip, look.IsGrey, atRest && placement.IsUpright);
        Span<UiVertex> corners = stackalloc UiVertex[UiMesh.Corners];
        for (int quad = 0; quad < mesh.QuadCount; quad++)
        {
            // Works on a copy, so the mesh keeps its own positions and colours and can be painted
            // again.
            mesh.Quad(quad).CopyTo(corners);
            var (min, max, alpha) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0f);
            foreach (ref var corner in corners)
            {
                corner.Position = placement.Apply(corner.Position);
                corner.Color *= look.Tint;
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
                alpha = MathF.Max(alpha, corner.Color.A);
            }

            // The most opaque corner decides, so a quad that fades out to one side is still drawn.
            // The clip is tested against the upright bounds of the corners.
            if (alpha >= FaintestAlpha && look.Clip.Intersect(Rect.Between(min, max)) is { Width: > 0f, Height: > 0f })
            {
                var ink = mesh.InkOf(quad);
                surface.Draw(corners, ink with { Size = ink.Size * restScale }, style);
            }
        }
    }
}
