namespace Vorn;

/// <summary>Glides a scroll rect to the nearest of its evenly spaced cells.</summary>
public static class CellSnap
{
    private const float SnapSeconds = 0.25f;

    /// <summary>The normalised distance from one cell to the next; 0 for fewer than two.</summary>
    public static float Step(int count) => count > 1 ? 1f / (count - 1) : 0f;

    /// <summary>Starts the glide to the cell that is nearest to a normalised position.</summary>
    public static Tween Glide(ScrollRect view, Layout axis, int count, float position)
    {
        float stop = Step(count) * MathF.Round(Maths.Clamp01(position) * (count - 1));
        return axis == Layout.Vertical ? view.DoScrollVertical(stop, SnapSeconds) : view.DoScrollHorizontal(stop, SnapSeconds);
    }
}
