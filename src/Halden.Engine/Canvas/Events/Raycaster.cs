namespace Halden.Engine;

/// <summary>Lets the pointer hit the graphics of the canvas on its object. Those of a nested canvas need their own.</summary>
public sealed class Raycaster : Behaviour
{
    /// <summary>Appends this canvas's graphics at a screen point, the topmost first. It answers even while switched off.</summary>
    public void Raycast(Vector2 point, List<Graphic> hits) => UiEvents.Raycast(point, hits, this);
}
