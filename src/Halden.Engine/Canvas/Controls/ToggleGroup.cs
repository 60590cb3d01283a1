namespace Halden.Engine;

/// <summary>Keeps all but one of its toggles off. They are the toggles below it that name it as their group.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    public List<Toggle> Toggles => SceneObject.FindAllInChildren<Toggle>(includeInactive: true).FindAll(toggle => toggle.Group == this);

    internal void SwitchOffAllBut(Toggle chosen) => Toggles.ForEach(toggle => toggle.IsOn &= toggle == chosen);
}
