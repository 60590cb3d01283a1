/*
 * Collects the quads that CanvasPainter.Paint passes to Draw, so that tests can inspect them.
 */
namespace Halden.Engine.Tests.Canvases;

/// <summary>Keeps the quads that a canvas would draw.</summary>
internal sealed class Easel : ICanvasSurface
{
    private readonly List<Quad> quads = [];

    public static List<Quad> Paint(Transform canvas) => Paint(canvas.RequireComponent<Canvas>().Camera);

    public static List<Quad> Paint(Camera? camera) => new Easel().Repaint(camera);

    /// <summary>
    /// Returns its own list, which the next Repaint clears and fills again, so repeated painting
    /// can reuse its capacity.
    /// </summary>
    public List<Quad> Repaint(Camera? camera)
    {
        quads.Clear();
        CanvasPainter.Paint(camera, this);
        return quads;
    }

    /// <summary>
    /// Corners 0 and 2 are taken as opposite ends of the rectangle, and the colour comes from
    /// corner 0 alone.
    /// </summary>
    public void Draw(ReadOnlySpan<UiVertex> corners, in Ink ink, in PaintStyle style) => quads.Add(new Quad(
        Rect.Between(corners[0].Position, corners[2].Position), Rect.Between(corners[0].Uv, corners[2].Uv), corners[0].Color, ink, style));

    public readonly record struct Quad(Rect Place, Rect Uv, Color Color, Ink Ink, PaintStyle Style);
}
