namespace Vorn;

/// <summary>Keeps the particles below its object inside its rectangle, wherever that moves.</summary>
public class EffectMask : Behaviour
{
    // The rectangle in the root canvas, as of the last frame.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    protected override void OnUpdate()
    {
        if (ParticleClip.Confine(this.UiRect, UIMgr.S.uiRoot.rootCanvas) is { } window)
        {
            (minX, minY, maxX, maxY) = (window.Min.X, window.Min.Y, window.Max.X, window.Max.Y);
        }
    }
}
