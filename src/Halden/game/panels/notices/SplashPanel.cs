/*
 * Shows an advert with a countdown in whole seconds. The close button and the last tick both end
 * in OnClickClose, which closes the panel and then runs the listener given at opening. OnClose
 * hides the advert and stops the timer, whichever way the panel was closed.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Shows an advert until a countdown ends or the player closes it.</summary>
public sealed class SplashPanel : AbstractPanel
{
    private const string Placement = "SplashMixView";

    [Authored] private Button m_BtnClose;
    [Authored] private Text m_TxtClose;
    [Authored] private AdMixViewView m_AdView;
    [Authored] private int m_CloseDuration = 3;

    private int m_CloseTimer = -1;
    private Action? m_Listener;

    public void OnClickClose()
    {
        CloseSelfPanel();
        // The field is cleared before the call, so a second close, or one made from inside the
        // listener, does not run it again.
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    protected override void OnUIInit()
    {
        m_BtnClose.OnClick.AddListener(OnClickClose);
        m_AdView.BindAdInterface(Placement);
        m_AdView.SetRetryParams(1, 2);
    }

    /// <param name="args">May begin with an action to run when the panel closes itself.</param>
    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [Action listener, ..])
        {
            m_Listener = listener;
        }

        m_AdView.ShowAd(0, (int)MathF.Abs(m_AdView.UiRect.AnchoredPosition.Y), QuorrinAdSdk.Api.AdPosition.Center);
        Timer.CancelAndForget(ref m_CloseTimer);
        m_CloseTimer = Timer.S.Post2Really(OnTick, 1f, m_CloseDuration);
        m_TxtClose.Value = m_CloseDuration.ToString();
    }

    protected override void OnClose()
    {
        m_AdView.HideAd();
        Timer.CancelAndForget(ref m_CloseTimer);
    }

    /// <summary>
    /// With a duration of 3, a count of 1 shows 2, and a count of 3 shows 0 and closes the panel.
    /// Math.Max keeps a late tick from showing a negative number.
    /// </summary>
    private void OnTick(int count)
    {
        int left = Math.Max(m_CloseDuration - count, 0);
        m_TxtClose.Value = left.ToString();
        if (left == 0)
        {
            OnClickClose();
        }
    }
}
