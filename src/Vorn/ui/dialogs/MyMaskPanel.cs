namespace Vorn;

/// <summary>A panel whose background fades in when it opens and out when it closes.</summary>
public class MyMaskPanel : AbstractPanel
{
    private const float OpenAlpha = 0.8f;
    private const float FadeSeconds = 0.4f;

    [Authored] private RawImage m_BgImage;

    protected override void OnOpen()
    {
        m_BgImage.Alpha = 0f;
        FadeTo(OpenAlpha);
    }

    protected override void OnClose() => FadeTo(0f);

    private void FadeTo(float alpha)
    {
        Tweens.Kill(m_BgImage);
        m_BgImage.TweenAlpha(alpha, FadeSeconds);
    }
}
