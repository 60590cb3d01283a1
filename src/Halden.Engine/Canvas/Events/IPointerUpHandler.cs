namespace Halden.Engine;

/// <summary>A behaviour that is told when its press ends: at the release anywhere, or when a parent's drag takes over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
