namespace Vorn;

/// <summary>Turns a card over: one page narrows to nothing and the other widens in its place.</summary>
public class FlipAnim : Behaviour
{
    private const float DefaultHalfSeconds = 0.3f;

    [Authored] private Transform m_FrontPage;
    [Authored] private Transform m_BackPage;

    private Tween? m_Flip;

    public void FlipPage() => FlipPage(Tweens.DefaultEase, DefaultHalfSeconds);

    /// <param name="easeType">The ease of each half.</param>
    /// <param name="duration">The seconds of each half.</param>
    public void FlipPage(Ease easeType, float duration)
    {
        m_Flip?.Kill();
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = Vector3.One.WithX(0f);
        m_Flip = Tweens.Sequence(this)
            .Append(m_FrontPage.TweenScaleX(0f, duration).WithEase(easeType))
            .Append(m_BackPage.TweenScaleX(1f, duration).WithEase(easeType));
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
