namespace Halden.Engine;

/// <summary>Draws a string, with a rounded outline and a drop shadow if they are asked for.</summary>
public class Text : Graphic
{
    private const float CaretWidth = 3f;

    private static readonly UiMesh Faces = new();

    private readonly TextLayout layout = new();
    private (string Value, TextStyle Style, Vector2 Room, bool Wrap, float Smallest)? arrangedFor;

    // Labels mostly lie on top of what should get the pointer.
    public Text() => Hittable = false;

    [Authored]
    public string Value { get; set => field = value ?? ""; } = "";

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    [Authored]
    public Font? Font { get; set; }

    /// <summary>The height of an em, in layout units.</summary>
    [Authored]
    public float Size { get; set; } = 36f;

    [Authored]
    public Anchor Align { get; set; }

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    [Authored]
    public bool Wrap { get; set; }

    /// <summary>Lowers the size, down to <see cref="MinSize"/>, until the text fits the rectangle.</summary>
    [Authored]
    public bool ShrinkToFit { get; set; }

    [Authored]
    public float MinSize { get; set; } = 12f;

    /// <summary>Multiplies the distance between lines.</summary>
    [Authored]
    public float LineSpacing { get; set; } = 1f;

    /// <summary>How much the font's strokes are thickened on each side, in ems.</summary>
    [Authored]
    public float Weight { get; set; } = TextStyle.DefaultWeight;

    /// <summary>The width of the outline, in layout units.</summary>
    [Authored]
    public float Outline { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = new(0.13f, 0.17f, 0.33f);

    /// <summary>Where the shadow falls, in layout units; none at zero.</summary>
    [Authored]
    public Vector2 Shadow { get; set; }

    /// <summary>Null for the colour of the outline.</summary>
    [Authored]
    public Color? ShadowColor { get; set; }

    /// <summary>The width that the text takes without wrapping or shrinking.</summary>
    public float PreferredWidth => Measure(Value, float.PositiveInfinity).X;

    /// <summary>The size after shrinking.</summary>
    public float FittedSize => Arranged().Style.Size;

    /// <summary>The character before which an input field's caret stands, if one is shown.</summary>
    internal int? Caret { get; set; }

    private TextStyle Style => new(Font ?? Font.Default, Size, Weight, LineSpacing);

    /// <summary>The glyph inks that these characters take in this text at its authored size, with its outline's too.</summary>
    /// <remarks>For rasterising them ahead: the same layout makes them as painting will, so their keys match.</remarks>
    public IEnumerable<Ink> InksOf(string characters)
    {
        var letters = new TextLayout();
        letters.Arrange(characters, Style, float.PositiveInfinity);
        var mesh = new UiMesh();
        letters.AddGlyphs(mesh, default, Align, Color, OutlineInEms);
        var inks = new HashSet<Ink>();
        for (int i = 0; i < mesh.QuadCount; i++)
        {
            var ink = mesh.InkOf(i);
            inks.Add(ink);
            if (Outline > 0f || Shadow != Vector2.Zero)
            {
                inks.Add(ink with { Spread = ink.Spread + OutlineInEms });
            }
        }

        return inks;
    }

    internal Vector2 Measure(ReadOnlySpan<char> text, float width)
    {
        arrangedFor = null;
        layout.Arrange(text, Style, width);
        return layout.Size;
    }

    protected override void Populate(UiMesh mesh) => Arranged().AddGlyphs(mesh, this.UiRect.LocalRect, Align, Color, OutlineInEms);

    private protected override void Decorate(UiMesh mesh)
    {
        if (Outline > 0f || Shadow != Vector2.Zero)
        {
            Faces.Clear();
            Append(mesh, Faces, Vector2.Zero, null);
            mesh.Clear();
            if (Shadow != Vector2.Zero)
            {
                Append(Faces, mesh, Shadow, ShadowColor ?? OutlineColor);
            }

            if (Outline > 0f)
            {
                Append(Faces, mesh, Vector2.Zero, OutlineColor);
            }

            Append(Faces, mesh, Vector2.Zero, null);
        }

        if (Caret is { } caret)
        {
            var pen = layout.PenAt(caret, this.UiRect.LocalRect, Align);
            float size = layout.Style.Size;
            mesh.AddQuad(new Rect(pen.X - (CaretWidth / 2f), pen.Y - (size * 0.15f), CaretWidth, size), default, Color);
        }
    }

    private float OutlineInEms => Maths.Ratio(Outline, Size);

    /// <param name="backing">The colour of a thickened copy that goes behind the glyphs; null for the glyphs as they are.</param>
    private void Append(UiMesh from, UiMesh to, Vector2 offset, Color? backing)
    {
        for (int i = 0; i < from.QuadCount; i++)
        {
            var quad = from.Quad(i);
            var ink = from.InkOf(i);
            to.AddQuad(quad[0], quad[1], quad[2], quad[3], backing == null ? ink : ink with { Spread = ink.Spread + OutlineInEms });
            if (backing is { } color)
            {
                foreach (ref var corner in to.Quad(to.QuadCount - 1))
                {
                    // It fades faster than the glyph, or it would show through and muddy it.
                    corner.Color = color.WithAlpha(color.A * Alpha * Alpha);
                    corner.Position += offset;
                }
            }
        }
    }

    private TextLayout Arranged()
    {
        var room = Wrap || ShrinkToFit ? this.UiRect.LocalRect.Size : Vector2.Zero;
        var wanted = (Value, Style, room, Wrap, Smallest: ShrinkToFit ? MathF.Max(MinSize, 1f) : Size);
        if (arrangedFor != wanted)
        {
            arrangedFor = wanted;
            for (float size = Size; ; size = MathF.Max(size - 1f, wanted.Smallest))
            {
                layout.Arrange(Value, Style with { Size = size }, Wrap ? room.X : float.PositiveInfinity);
                if (!(size > wanted.Smallest) || (layout.Size.X + (2f * Outline) <= room.X && layout.Size.Y <= room.Y))
                {
                    break;
                }
            }
        }

        return layout;
    }
}
