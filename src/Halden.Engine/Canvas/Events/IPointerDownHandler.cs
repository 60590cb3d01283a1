namespace Halden.Engine;

/// <summary>A behaviour that is told of a press on its object or below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
