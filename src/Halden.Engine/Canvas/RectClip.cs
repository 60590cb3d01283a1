namespace Halden.Engine;

/// <summary>Confines the drawing and the hits of everything on and below its object to the object's rectangle.</summary>
public class RectClip : Behaviour;
