namespace Halden.Engine;

/// <summary>A behaviour that is told when a press on its object ends: at the release, wherever that is, or when a parent's drag takes over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
