namespace Halden.Game;

/// <summary>Flips through sprites on its object's sprite renderer.</summary>
public sealed class SpriteRenderFrameAnim : FrameAnim
{
    private SpriteRenderer? _mImg;

    protected override void Show(Sprite? sprite) => (_mImg ??= RequireComponent<SpriteRenderer>()).Sprite = sprite;
}
