using System.Globalization;
using System.Xml;

namespace Halden.Engine;

/// <summary>A picture for an <see cref="Image"/>: an SVG drawing, or a texture.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture texture, Insets border = default)
    {
        (Texture, Size, Border) = (texture, new Vector2(texture.Width, texture.Height), border);
        Svg = (texture as VectorTexture)?.Sprite.Svg;
    }

    private Sprite(string svg, Vector2 size, Insets border)
    {
        (Svg, Size, Border) = (svg, size, border);
        Texture = new VectorTexture(this);
    }

    /// <summary>The native size, in layout units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that don't stretch when the sprite is drawn in nine slices.</summary>
    public Insets Border { get; }

    /// <summary>A drawing of gradients alone, which looks the same when it is rasterised small and stretched.</summary>
    public bool IsSoft { get; private init; }

    /// <summary>The text of the drawing; null for a sprite made from pixels.</summary>
    public string? Svg { get; }

    public Texture Texture { get; }

    internal static Sprite ReadSvg(AssetFile file)
    {
        string svg = file.Text;
        using var reader = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        try
        {
            reader.MoveToContent();
            var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
            {
                ([> 0f and var width], [> 0f and var height], _) => new Vector2(width, height),
                (_, _, [_, _, > 0f and var width, > 0f and var height]) => new Vector2(width, height),
                _ => throw Error("The drawing needs a width and a height, or a viewBox."),
            };
            var border = reader.GetAttribute("data-slice") == null ? default : Insets.From(Numbers("data-slice"))
                ?? throw Error("data-slice takes 1, 2 or 4 numbers.");
            if (border.Total.X > size.X || border.Total.Y > size.Y)
            {
                throw Error("The slices are larger than the drawing.");
            }

            bool isSoft = reader.GetAttribute("data-soft") == "true";

            // Reading to the end reports broken markup now, not when the sprite is first drawn.
            reader.Skip();
            return new Sprite(svg, size, border) { IsSoft = isSoft };
        }
        catch (XmlException exception)
        {
            throw new AssetException($"{file.Path}:{exception.LineNumber}: {exception.Message}", exception);
        }

        AssetException Error(string problem) => new($"{file.Path}:{((IXmlLineInfo)reader).LineNumber}: {problem}");

        float[] Numbers(string attribute) =>
        [
            .. (reader.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0f),
        ];
    }
}
