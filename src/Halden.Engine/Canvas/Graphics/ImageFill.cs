namespace Halden.Engine;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left; reversed, from the right.</summary>
    Horizontal,

    /// <summary>From the bottom; reversed, from the top.</summary>
    Vertical,

    /// <summary>Clockwise from the top; reversed, the other way round.</summary>
    Radial,
}
