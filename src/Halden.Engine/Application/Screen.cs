namespace Halden.Engine;

/// <summary>The logical screen. Its pixels are the canvas's layout units, and they count from the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Dots per inch, as on a phone with a screen of this size.</summary>
    public const float Dpi = 320f;

    public static Vector2 Size => new(Width, Height);
}
