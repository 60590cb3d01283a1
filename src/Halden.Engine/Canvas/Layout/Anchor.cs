namespace Halden.Engine;

/// <summary>A place in a rectangle: one of nine points, a strip along an edge or through the middle, or all of it.</summary>
public enum Anchor
{
    Center, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight,
    Stretch, StretchX, StretchY, StretchLeft, StretchRight, StretchTop, StretchBottom,
}
