using Vorn;

namespace Halden.Game;

/// <summary>A clip that, once at its start, also confines the particle effects below it.</summary>
public sealed class MyMask : RectClip
{
    protected override void OnStart()
    {
        if (Scenes.Find("Canvas")?.GetComponent<Canvas>() is { } canvas)
        {
            ParticleClip.Confine(this.UiRect, canvas);
        }
    }
}
