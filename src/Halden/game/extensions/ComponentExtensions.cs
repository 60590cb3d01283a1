/// <summary>Shortcuts for the game's views.</summary>
public static class ComponentExtensions
{
    /// <summary>The layout rectangle of the component's object, or null when it isn't a UI object.</summary>
    public static UiRect? rectTransform(this Component cp) => cp.GetComponent<UiRect>();

    /// <summary>Maps a value from one range to another, also beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;
}
