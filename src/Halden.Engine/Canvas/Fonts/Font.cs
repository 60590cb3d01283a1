using SkiaSharp;

namespace Halden.Engine;

/// <summary>A typeface. A character that it lacks comes from one of the system's fonts, or else is drawn as a box.</summary>
public sealed class Font : EngineObject
{
    private const string DefaultName = "Fonts/Quicksand-Bold";

    // Large enough that the outlines lose nothing to rounding.
    private const float MeasuringSize = 1000f;

    private static readonly Lazy<SKFont[]> SystemFonts = new(() =>
        [.. SKFontManager.Default.FontFamilies.Order().Select(family => Open(SKTypeface.FromFamilyName(family, SKFontStyle.Bold)))]);

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFont face;

    private Font(SKTypeface typeface)
    {
        face = Open(typeface);
        LineHeight = face.Spacing / MeasuringSize;
        CapHeight = GlyphOf('H').Bounds.Max.Y;
    }

    public static Font Default => field ??= Assets.Require<Font>(DefaultName);

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; }

    /// <summary>The height of a capital, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>False for a font of fixed-size pictures, whose letters have no outlines.</summary>
    public bool IsScalable => CapHeight > 0f;

    public Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var source = SourceOf(codePoint);
            glyphs[codePoint] = glyph = new Glyph(source, source.GetGlyph(codePoint));
        }

        return glyph;
    }

    internal static Font Read(AssetFile file)
    {
        using var data = SKData.CreateCopy(file.Bytes);
        return new Font(SKTypeface.FromData(data) ?? throw new AssetException($"{file.Path}: not a readable font."));
    }

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private SKFont SourceOf(int codePoint) =>
        face.ContainsGlyph(codePoint) ? face : Array.Find(SystemFonts.Value, font => font.ContainsGlyph(codePoint)) ?? face;
}
