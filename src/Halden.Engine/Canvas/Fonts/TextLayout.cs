using System.Text;

namespace Halden.Engine;

/// <summary>A string broken into lines, with a place for each glyph.</summary>
internal sealed class TextLayout
{
    /// <summary>Layout units around a glyph for its soft edge, enough for a window of half the screen's size.</summary>
    private const float EdgeRoom = 2f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public TextStyle Style { get; private set; }

    /// <summary>The widest line, and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    private float LineStep => Style.Font.LineHeight * Style.Size * Style.LineSpacing;

    /// <summary>Lines break at line feeds, and to keep within the width: after a space if there is one, else anywhere.</summary>
    public void Arrange(ReadOnlySpan<char> text, TextStyle style, float width)
    {
        Style = style;
        letters.Clear();
        lineWidths.Clear();
        int lineStart = 0;
        int wordStart = 0;
        float pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            bool isBlank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune);
            var glyph = style.Font.GlyphOf(isBlank ? ' ' : rune.Value);
            float advance = Rune.IsControl(rune) && rune.Value != '\t' ? 0f : (glyph.Advance + style.Weight) * style.Size;
            if (!isBlank && pen + advance > width && letters.Count > lineStart)
            {
                int next = wordStart > lineStart ? wordStart : letters.Count;
                pen = BreakLine(lineStart, next);
                lineStart = next;
            }

            letters.Add(new Letter(isBlank ? null : glyph, pen, advance, lineWidths.Count, rune.Utf16SequenceLength));
            pen += advance;
            wordStart = isBlank ? letters.Count : wordStart;
            if (rune.Value == '\n')
            {
                pen = BreakLine(lineStart, letters.Count);
                lineStart = letters.Count;
            }
        }

        lineWidths.Add(pen);
        float widest = 0f;
        foreach (float lineWidth in lineWidths)
        {
            widest = MathF.Max(widest, lineWidth);
        }

        Size = new Vector2(widest, (style.Font.LineHeight * style.Size) + (LineStep * (lineWidths.Count - 1)));
    }

    /// <param name="outline">Room to leave around each glyph, in ems.</param>
    public void AddGlyphs(UiMesh mesh, Rect area, Anchor align, Color color, float outline = 0f)
    {
        float margin = Style.Weight + outline + Maths.Ratio(EdgeRoom, Style.Size);
        foreach (var letter in letters)
        {
            if (letter.Glyph is { Bounds.Width: > 0f } glyph)
            {
                var pen = LineStart(letter.Line, area, align) + new Vector2(letter.X + (Style.Weight * Style.Size / 2f), 0f);
                var cell = glyph.Cell(margin);
                var place = Rect.Between(pen + (cell.Min * Style.Size), pen + (cell.Max * Style.Size));
                mesh.AddQuad(place, cell, color, new Ink(glyph, new Vector2(Style.Size), Style.Weight, margin));
            }
        }
    }

    /// <summary>The point on the baseline before a character of the string.</summary>
    public Vector2 PenAt(int index, Rect area, Anchor align)
    {
        foreach (var letter in letters)
        {
            if ((index -= letter.Length) < 0)
            {
                return LineStart(letter.Line, area, align) + new Vector2(letter.X, 0f);
            }
        }

        return LineStart(lineWidths.Count - 1, area, align) + new Vector2(lineWidths[^1], 0f);
    }

    // Capitals and digits sit in the very middle of their line, so a centred label looks centred.
    private Vector2 LineStart(int line, Rect area, Anchor align)
    {
        var point = align.Point();
        var min = area.At(point) - (new Vector2(lineWidths[line], Size.Y) * point);
        float firstBaseline = Size.Y - ((Style.Font.LineHeight + Style.Font.CapHeight) * Style.Size / 2f);
        return min + new Vector2(0f, firstBaseline - (line * LineStep));
    }

    /// <summary>Ends a line before a letter, moves the rest down, and gives the pen's place after them.</summary>
    private float BreakLine(int lineStart, int next)
    {
        int last = next - 1;
        while (last >= lineStart && letters[last].Glyph == null)
        {
            last--;
        }

        lineWidths.Add(last < lineStart ? 0f : letters[last].X + letters[last].Advance);
        float pen = 0f;
        for (int i = next; i < letters.Count; i++)
        {
            letters[i] = letters[i] with { X = pen, Line = lineWidths.Count };
            pen += letters[i].Advance;
        }

        return pen;
    }

    private readonly record struct Letter(Glyph? Glyph, float X, float Advance, int Line, int Length);
}
