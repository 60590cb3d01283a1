using Vorn;

namespace Halden.Game;

/// <summary>Keeps the sight under the held pointer, and explains the controls to a player who isn't shooting.</summary>
public sealed class AimSight : Behaviour
{
    private const float RemindSeconds = 2.5f;
    private const float FadeSeconds = 0.2f;

    [Authored] private UiRect m_Sight;
    [Authored] private FadeGroup m_Hint;

    private float m_IdleSeconds = RemindSeconds;

    protected override void OnLateUpdate()
    {
        bool aiming = Pointer.IsHeld && Time.Scale > 0f;
        m_Sight.SceneObject.SetActive(aiming);
        if (aiming && this.UiRect.TryScreenToLocal(Pointer.Position, out var local))
        {
            m_Sight.AnchoredPosition = local;
        }

        m_IdleSeconds = aiming || GamePlayManager.instance.playerCtl.stopShoot ? 0f : m_IdleSeconds + Time.Delta;
        float fade = Time.RealDelta / FadeSeconds;
        m_Hint.Alpha = Maths.Clamp01(m_Hint.Alpha + (m_IdleSeconds >= RemindSeconds ? fade : -fade));

        // A panel over the battle, such as the offer of more ammunition, is no time to be told to shoot.
        if (UIMgr.S.HasTopPanelInPanel(UIID.MainPanel))
        {
            m_Hint.Alpha = 0f;
        }
    }
}
