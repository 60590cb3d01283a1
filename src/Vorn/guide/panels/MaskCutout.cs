namespace Vorn;

/// <summary>
/// Draws a mask material on a canvas: its colour all over a graphic, but for the hole that its parameters describe. The dark
/// is four bands around the hole's box and a fan in each corner; a ring inside them softens the rim.
/// </summary>
internal static class MaskCutout
{
    public const string CENTER_X = "_CenterX";
    public const string CENTER_Y = "_CenterY";
    public const string HALF_WIDTH = "_Width";
    public const string HALF_HEIGHT = "_Height";
    public const string ASPECT = "_Radio";
    public const string SHAPE = "_Shape";
    public const string CORNER_RADIUS = "_Radium";
    public const string CHECK_EDGE = "_CheckEdge";
    public const string EDGE = "_Edge";

    private const int ARC_STEPS = 12;
    private const int POINTS_PER_CORNER = ARC_STEPS + 1;
    private const int OUTLINE_POINTS = UiMesh.Corners * POINTS_PER_CORNER;
    private const float SOFT_RIM = 3f;

    public static void Draw(UiMesh mesh, Graphic graphic, Material material, bool hasHole)
    {
        var (all, dark) = (graphic.UiRect.LocalRect, material.Color.WithAlpha(material.Color.A * graphic.Alpha));
        var shape = hasHole ? (GuideHighlightMask.Shape)(int)material.GetFloat(SHAPE) : GuideHighlightMask.Shape.NONE;
        var hole = ReadHole(graphic.UiRect, material, shape);
        var box = hole.bounds.Intersect(hole.limit);
        mesh.Clear();
        if (shape == GuideHighlightMask.Shape.NONE || box.Width <= 0f || box.Height <= 0f)
        {
            mesh.AddQuad(all, default, dark);
            return;
        }

        mesh.AddQuad(Rect.Between(all.Min, all.Max.WithY(box.Min.Y)), default, dark);
        mesh.AddQuad(Rect.Between(all.Min.WithY(box.Max.Y), all.Max), default, dark);
        mesh.AddQuad(Rect.Between(all.Min.WithY(box.Min.Y), box.Max.WithX(box.Min.X)), default, dark);
        mesh.AddQuad(Rect.Between(box.Min.WithX(box.Max.X), all.Max.WithY(box.Max.Y)), default, dark);

        var clear = dark.WithAlpha(0f);
        for (int i = 0; i < OUTLINE_POINTS; i++)
        {
            int next = (i + 1) % OUTLINE_POINTS;
            var (from, to) = (Vertex(hole.Outline(i, 0f), dark), Vertex(hole.Outline(next, 0f), dark));
            mesh.AddQuad(from, to, Vertex(hole.Outline(next, SOFT_RIM), clear), Vertex(hole.Outline(i, SOFT_RIM), clear));
            if (next % POINTS_PER_CORNER != 0)
            {
                var corner = Vertex(box.Corner(i / POINTS_PER_CORNER), dark);
                mesh.AddQuad(from, corner, corner, to);
            }
        }
    }

    private static UiVertex Vertex(Vector2 position, Color color) => new(position, Vector2.Zero, color);

    // Radii are in viewport widths; the aspect brings a height into that unit.
    private static Hole ReadHole(UiRect rect, Material material, GuideHighlightMask.Shape shape)
    {
        var center = new Vector2(material.GetFloat(CENTER_X), material.GetFloat(CENTER_Y));
        var half = new Vector2(material.GetFloat(HALF_WIDTH), material.GetFloat(HALF_HEIGHT));
        float radius = shape == GuideHighlightMask.Shape.CircleSquare ? material.GetFloat(CORNER_RADIUS) : 0f;
        if (shape == GuideHighlightMask.Shape.Circle)
        {
            radius = MathF.Max(half.X, half.Y * material.GetFloat(ASPECT));
            half = new Vector2(radius, Maths.Ratio(radius, material.GetFloat(ASPECT)));
        }

        var bounds = ToLocal(rect, center - half, center + half);
        var edge = material.GetVector(EDGE);
        var limit = material.GetFloat(CHECK_EDGE) > 0f
            ? rect.LocalRect.Intersect(ToLocal(rect, new Vector2(edge.X, edge.Y), new Vector2(edge.Z, edge.W)))
            : rect.LocalRect;
        return new Hole(bounds, Maths.Ratio(radius, 2f * half.X) * bounds.Width, limit);
    }

    private static Rect ToLocal(UiRect rect, Vector2 viewportMin, Vector2 viewportMax) =>
        rect.TryScreenToLocal(viewportMin * Screen.Size, out var min) && rect.TryScreenToLocal(viewportMax * Screen.Size, out var max)
            ? Rect.Between(min, max)
            : default;

    /// <summary>A rounded rectangle in the graphic's own space, of which only the part within the limit is open.</summary>
    private readonly record struct Hole(Rect bounds, float radius, Rect limit)
    {
        /// <summary>A point of the outline, or of one that runs a little inside it; clockwise from the bottom left.</summary>
        public Vector2 Outline(int index, float inset)
        {
            var (corner, step) = Math.DivRem(index, POINTS_PER_CORNER);
            float reach = MathF.Min(MathF.Max(radius, inset), MathF.Min(bounds.Width, bounds.Height) / 2f);
            var arcCenter = Rect.Between(bounds.Min + new Vector2(reach), bounds.Max - new Vector2(reach)).Corner(corner);
            var (sin, cos) = float.SinCosPi((corner + ((float)step / ARC_STEPS)) / 2f);
            return Vector2.Clamp(arcCenter - (new Vector2(sin, cos) * MathF.Max(reach - inset, 0f)), limit.Min, limit.Max);
        }
    }
}
