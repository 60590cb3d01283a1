namespace Halden.Engine;

/// <summary>
/// Lines of text for developer aids, over everything else. They last one frame: write them from
/// <see cref="Behaviour.OnOverlay"/>.
/// </summary>
public static class Overlay
{
    public const float DefaultTextSize = 22f;

    private static readonly Insets Padding = new(8f, 2f, 8f, 2f);
    private static readonly Color Backing = Color.Black.WithAlpha(0.6f);
    private static readonly TextLayout Layout = new();

    private static float nextLineTop;

    internal static UiMesh Mesh { get; } = new();

    /// <summary>Writes a text on a dark strip below the last such line of this frame, starting at the top of the screen.</summary>
    public static void Line(string text, Color color, float size = DefaultTextSize)
    {
        Layout.Arrange(text, new TextStyle(Font.Default, size), Screen.Width - Padding.Total.X);
        float height = Layout.Size.Y + Padding.Total.Y;
        nextLineTop -= height;
        var place = new Rect(0f, nextLineTop, MathF.Min(Layout.Size.X + Padding.Total.X, Screen.Width), height);
        Mesh.AddQuad(place, default, Backing);
        Layout.AddGlyphs(Mesh, Padding.Shrink(place), Anchor.TopLeft, color);
    }

    internal static void BeginFrame()
    {
        Mesh.Clear();
        nextLineTop = Screen.Height;
    }
}
