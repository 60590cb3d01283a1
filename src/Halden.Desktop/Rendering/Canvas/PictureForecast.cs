namespace Halden.Desktop.Rendering;

/// <summary>The pictures that a template's images and texts will ask the atlas for when it is shown unscaled.</summary>
internal static class PictureForecast
{
    // Small pictures rasterise in a fraction of a millisecond; only large ones are worth a worker's guess.
    private const float SmallestArea = 120f * 120f;

    // Counters, prices and rewards fill their texts with these after the template is shown.
    private const string Digits = "0123456789+-xX%,.:";

    /// <returns>Each SVG sprite with its size on the canvas, for the images whose size doesn't hang on their parent's.</returns>
    public static IEnumerable<(Sprite Sprite, Vector2 Size)> Of(IEnumerable<SceneObject> templates)
    {
        foreach (var template in templates)
        {
            foreach (var image in template.FindAllInChildren<Image>(includeInactive: true))
            {
                if (image is { Sprite: { Svg: not null, Border: var border } sprite, PreserveAspect: false } && border == default
                    && image.SceneObject.GetComponent<UiRect>() is { } rect && rect.AnchorMin == rect.AnchorMax
                    && rect.SizeDelta.X * rect.SizeDelta.Y >= SmallestArea)
                {
                    yield return (sprite, rect.SizeDelta);
                }
            }
        }
    }

    /// <returns>The glyphs of each text's own string and of the digits that counters write into it, at its authored size.</returns>
    public static IEnumerable<Ink> GlyphsOf(IEnumerable<SceneObject> templates)
    {
        foreach (var template in templates)
        {
            foreach (var text in template.FindAllInChildren<Text>(includeInactive: true))
            {
                foreach (var ink in text.InksOf(text.Value + Digits))
                {
                    yield return ink;
                }
            }
        }
    }
}
