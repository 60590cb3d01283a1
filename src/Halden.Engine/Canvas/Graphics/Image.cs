namespace Halden.Engine;

/// <summary>Draws a sprite, in nine slices when it has a border, or a plain colour when there is none.</summary>
public class Image : Graphic
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    private Steady<Vector2> pictureSize;
    private Ink ink;

    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite whole and undistorted, as large as fits.</summary>
    [Authored]
    public bool PreserveAspect { get; set; }

    /// <summary>Magnifies the borders of a sliced sprite.</summary>
    [Authored]
    public float BorderScale { get; set; } = 1f;

    [Authored]
    public ImageFill Fill { get; set; }

    [Authored]
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    [Authored]
    public bool FillReversed { get; set; }

    /// <summary>The sprite's own size.</summary>
    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    protected override void Populate(UiMesh mesh)
    {
        var place = this.UiRect.LocalRect;
        var sprite = Sprite.IfAlive();
        if (place.Width <= 0f || place.Height <= 0f)
        {
            return;
        }

        if (sprite != null && PreserveAspect)
        {
            var size = sprite.Size * MathF.Min(place.Width / sprite.Size.X, place.Height / sprite.Size.Y);
            var min = place.Min + ((place.Size - size) * this.UiRect.Pivot);
            place = Rect.Between(min, min + size);
        }

        if (Fill == ImageFill.Radial && FillAmount < 1f)
        {
            ChooseInk(sprite, place.Size);
            AddSector(mesh, place);
        }
        else if (sprite != null && sprite.Border != default && !PreserveAspect)
        {
            AddSlices(mesh, place, sprite);
        }
        else
        {
            ChooseInk(sprite, place.Size);
            AddFilledPart(mesh, place, Whole, FilledPart(place));
        }
    }

    // While the size is being tweened the picture keeps the size that it was rasterised for.
    private void ChooseInk(Sprite? sprite, Vector2 size)
    {
        if (pictureSize.Watch(size) >= SettleFrames || pictureSize.IsFresh || ink.Picture != sprite)
        {
            ink = new Ink(sprite, size);
        }
    }

    private Rect FilledPart(Rect place)
    {
        var amount = new Vector2(Fill == ImageFill.Horizontal ? FillAmount : 1f, Fill == ImageFill.Vertical ? FillAmount : 1f);
        return FillReversed ? Rect.Between(place.At(Vector2.One - amount), place.Max) : Rect.Between(place.Min, place.At(amount));
    }

    private void AddSlices(UiMesh mesh, Rect place, Sprite sprite)
    {
        // A low rectangle shrinks its corners whole, so they stay round; a narrow one, such as an emptying bar, squeezes them.
        var border = sprite.Border;
        float scale = border.Total.Y > 0f ? MathF.Min(BorderScale, place.Height / border.Total.Y) : BorderScale;
        var scales = new Vector2(border.Total.X > 0f ? MathF.Min(scale, place.Width / border.Total.X) : scale, scale);
        ChooseInk(sprite, sprite.Size * scale);

        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + (border.Min * scales), place.Max - (border.Max * scales), place.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, border.Min / sprite.Size, Vector2.One - (border.Max / sprite.Size), Vector2.One];
        var filled = FilledPart(place);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                AddFilledPart(mesh, Slice(cuts, column, row), Slice(uvs, column, row), filled);
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddFilledPart(UiMesh mesh, Rect place, Rect uv, Rect filled)
    {
        if (place.Intersect(filled) is { Width: > 0f, Height: > 0f } part)
        {
            var (from, to) = ((part.Min - place.Min) / place.Size, (part.Max - place.Min) / place.Size);
            mesh.AddQuad(part, Rect.Between(uv.At(from), uv.At(to)), Color, ink);
        }
    }

    // A fan with one triangle for each eighth of a turn, so that none spans a corner of the rectangle.
    private void AddSector(UiMesh mesh, Rect place)
    {
        const float Eighth = 1f / 8f;
        var center = Vertex(Whole.Center);
        for (float turn = 0f; turn < FillAmount; turn += Eighth)
        {
            mesh.AddQuad(center, OnEdge(turn), OnEdge(MathF.Min(turn + Eighth, FillAmount)), center, ink);
        }

        UiVertex Vertex(Vector2 uv) => new(place.At(uv), uv, Color);

        UiVertex OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos((FillReversed ? -turn : turn) * MathF.Tau);
            return Vertex(Whole.Center + (new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)))));
        }
    }
}
