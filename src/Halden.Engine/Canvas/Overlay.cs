namespace Halden.Engine;

/// <summary>
/// Labels and buttons for developer aids, over everything else. They last one frame: call these from
/// <see cref="Behaviour.OnOverlay"/>. Rectangles are in screen pixels.
/// </summary>
public static class Overlay
{
    public const float DefaultTextSize = 22f;

    private static readonly Insets Padding = new(8f, 2f, 8f, 2f);
    private static readonly Color Backing = Color.Black.WithAlpha(0.6f);
    private static readonly Color HeldBacking = new(0.3f, 0.3f, 0.3f, 0.8f);
    private static readonly TextLayout Layout = new();

    private static float nextLineTop;
    private static Vector2 pressedAt;

    internal static UiMesh Mesh { get; } = new();

    /// <summary>Writes a text on a dark strip below the last such line of this frame, starting at the top of the screen.</summary>
    public static void Line(string text, Color color, float size = DefaultTextSize)
    {
        float height = Arrange(text, size, Screen.Width).Y + Padding.Total.Y;
        nextLineTop -= height;
        var place = new Rect(0f, nextLineTop, MathF.Min(Layout.Size.X + Padding.Total.X, Screen.Width), height);
        Box(place, Backing);
        Layout.AddGlyphs(Mesh, Padding.Shrink(place), Anchor.TopLeft, color);
    }

    public static void Label(Rect place, string text, Color color, float size = DefaultTextSize, Anchor align = Anchor.TopLeft)
    {
        Arrange(text, size, place.Width);
        Layout.AddGlyphs(Mesh, Padding.Shrink(place), align, color);
    }

    public static void Box(Rect place, Color color) => Mesh.AddQuad(place, default, color);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect place, string text, float size = DefaultTextSize)
    {
        bool isUnderPress = place.Contains(pressedAt) && place.Contains(Pointer.Position);
        Box(place, isUnderPress && Pointer.IsHeld ? HeldBacking : Backing);
        Label(place, text, Color.White, size, Anchor.Center);
        return isUnderPress && Pointer.WasLetGo;
    }

    internal static void BeginFrame()
    {
        Mesh.Clear();
        nextLineTop = Screen.Height;
        pressedAt = Pointer.WentDown ? Pointer.Position : pressedAt;
    }

    private static Vector2 Arrange(string text, float size, float width)
    {
        Layout.Arrange(text, new TextStyle(Font.Default, size), width - Padding.Total.X);
        return Layout.Size;
    }
}
