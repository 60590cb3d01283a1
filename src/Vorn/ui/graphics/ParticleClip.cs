namespace Vorn;

/// <summary>Keeps particle effects inside a rectangle of the UI. A particle whose centre lies outside it isn't drawn.</summary>
public static class ParticleClip
{
    private const float LayoutUnitsPerWorldUnit = 100f;

    private static readonly List<ParticleSystem> s_Systems = [];

    /// <summary>Confines the effects below a mask to the place where it is now.</summary>
    /// <param name="mask">The rectangle to stay in.</param>
    /// <param name="rootCanvas">The canvas that fills its camera's view.</param>
    /// <returns>The mask's rectangle in that canvas; null, with nothing changed, when it has no place there.</returns>
    public static Rect? Confine(UiRect mask, Canvas rootCanvas)
    {
        if (!rootCanvas.UiRect.TryScreenToLocal(mask.LocalToScreen(Vector2.Zero), out var pivot))
        {
            return null;
        }

        var window = Rect.Between(mask.LocalRect.Min + pivot, mask.LocalRect.Max + pivot);
        mask.SceneObject.FindAllInChildren(s_Systems);
        foreach (var system in s_Systems)
        {
            // On a shared material, the window would also cut every other effect of that look.
            var material = system.OwnMaterial;
            material.SetFloat("_MinX", window.Min.X / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MinY", window.Min.Y / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MaxX", window.Max.X / LayoutUnitsPerWorldUnit);
            material.SetFloat("_MaxY", window.Max.Y / LayoutUnitsPerWorldUnit);
        }

        s_Systems.Clear();
        return window;
    }
}
