namespace Halden.Game;

/// <summary>Flips through sprites on its object's UI image.</summary>
public sealed class ImageFrameAnim : FrameAnim
{
    private Image? _mImg;

    protected override void Show(Sprite? sprite) => (_mImg ??= RequireComponent<Image>()).Sprite = sprite;
}
