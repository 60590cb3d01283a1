namespace Halden.Engine;

/// <summary>A graphic as it stands on the screen now. These sort in drawing order.</summary>
/// <param name="Canvas">The nearest canvas on or above the graphic.</param>
/// <param name="Depth">The camera's order, the canvas's order, and the place in the hierarchy.</param>
internal readonly record struct PlacedGraphic(
    Graphic Graphic, Canvas Canvas, Camera? Camera, (int Camera, int Canvas, int Hierarchy) Depth, Placement Placement, Look Look)
    : IComparable<PlacedGraphic>
{
    public int CompareTo(PlacedGraphic other) => Depth.CompareTo(other.Depth);

    /// <summary>Alpha and layers play no part in a hit; clipping does.</summary>
    public bool IsHitAt(Vector2 point) =>
        Graphic.Hittable && Look.BlocksHits && Look.Clip.Contains(point)
        && Placement.TryUndo(point, out var local) && Graphic.HitPadding.Shrink(Graphic.UiRect.LocalRect).Contains(local);
}
