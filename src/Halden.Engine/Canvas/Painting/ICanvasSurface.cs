namespace Halden.Engine;

/// <summary>Takes the quads of the canvases, from the back to the front.</summary>
public interface ICanvasSurface
{
    /// <param name="corners">Four, in screen pixels, with straight alpha.</param>
    void Draw(ReadOnlySpan<UiVertex> corners, in Ink ink, in PaintStyle style);
}
