/*
 * Gives an anchor as a rectangle in fractions, with no size along an axis that isn't stretched;
 * UiRect takes its corners as anchors and its centre as pivot.
 */
namespace Halden.Engine;

/// <summary>What each <see cref="Anchor"/> means, in fractions of the rectangle from its bottom left.</summary>
internal static class Anchors
{
    /// <summary>
    /// Center has no arm of its own and takes the default one. StretchTop is (0, 1, 1, 0): full
    /// width, no height, at the top.
    /// </summary>
    public static Rect Area(this Anchor anchor) => anchor switch
    {
        Anchor.Left => new(0f, 0.5f, 0f, 0f),
        Anchor.Right => new(1f, 0.5f, 0f, 0f),
        Anchor.Top => new(0.5f, 1f, 0f, 0f),
        Anchor.Bottom => new(0.5f, 0f, 0f, 0f),
        Anchor.TopLeft => new(0f, 1f, 0f, 0f),
        Anchor.TopRight => new(1f, 1f, 0f, 0f),
        Anchor.BottomLeft => new(0f, 0f, 0f, 0f),
        Anchor.BottomRight => new(1f, 0f, 0f, 0f),
        Anchor.Stretch => new(0f, 0f, 1f, 1f),
        Anchor.StretchX => new(0f, 0.5f, 1f, 0f),
        Anchor.StretchY => new(0.5f, 0f, 0f, 1f),
        Anchor.StretchLeft => new(0f, 0f, 0f, 1f),
        Anchor.StretchRight => new(1f, 0f, 0f, 1f),
        Anchor.StretchTop => new(0f, 1f, 1f, 0f),
        Anchor.StretchBottom => new(0f, 0f, 1f, 0f),
        _ => new(0.5f, 0.5f, 0f, 0f),
    };

    /// <summary>
    /// A strip gives its middle, so StretchTop becomes (0.5, 1).
    /// </summary>
    public static Vector2 Point(this Anchor anchor) => anchor.Area().Center;
}
