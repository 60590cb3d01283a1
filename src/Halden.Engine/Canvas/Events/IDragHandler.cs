namespace Halden.Engine;

/// <summary>A behaviour that is told of every move during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
