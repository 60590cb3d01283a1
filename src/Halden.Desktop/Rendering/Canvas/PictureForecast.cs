namespace Halden.Desktop.Rendering;

/// <summary>The pictures that a template's images and texts will ask the atlas for when it is shown unscaled.</summary>
internal static class PictureForecast
{
    // Small pictures rasterise in a fraction of a millisecond; only large ones are worth a worker's guess.
    private const float SmallestArea = 120f * 120f;

    // Counters, prices and rewards fill their texts with these after the template is shown.
    private const string Digits = "0123456789+-xX%,.:";

    /// <returns>
    /// Each SVG sprite with its size on the canvas, as the template lays it out: a panel's backdrop that stretches over it is as
    /// large as the screen.
    /// </returns>
    public static IEnumerable<(Sprite Sprite, Vector2 Size)> Of(IEnumerable<SceneObject> templates)
    {
        foreach (var template in templates)
        {
            foreach (var image in template.FindAllInChildren<Image>(includeInactive: true))
            {
                if (image is { Sprite: { Svg: not null, Border: var border } sprite, PreserveAspect: false } && border == default
                    && SizeOf(UiRect.Of(image.Transform), template) is { } size && size.X * size.Y >= SmallestArea)
                {
                    yield return (sprite, size);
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

    /// <returns>Null where it hangs on what the template doesn't fix: an object without a rectangle, or a part's place.</returns>
    private static Vector2? SizeOf(UiRect? rect, SceneObject template)
    {
        if (rect == null)
        {
            return null;
        }

        if (rect.SceneObject == template && template.GetComponent<Canvas>() != null)
        {
            // A template with a canvas of its own, such as a panel, is shown over the whole screen.
            return Screen.Size;
        }

        var span = rect.AnchorMax - rect.AnchorMin;
        if (span == Vector2.Zero)
        {
            return rect.SizeDelta;
        }

        return rect.SceneObject != template && SizeOf(UiRect.Of(rect.Transform.Parent), template) is { } outer
            ? (outer * span) + rect.SizeDelta
            : null;
    }
}
