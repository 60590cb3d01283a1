namespace Halden.Engine;

/// <summary>A behaviour that is told of a press and a release on its object or below it, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
