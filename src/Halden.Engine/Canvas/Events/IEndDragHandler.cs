namespace Halden.Engine;

/// <summary>A behaviour that is told of the release that ends a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
