namespace Halden.Engine;

/// <summary>A behaviour that is told when a press on its object or below it turns into a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
