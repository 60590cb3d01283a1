/*
 * Keeps one banner unit on screen from ShowAd until HideAd. SelectHandler makes the choices: it
 * switches when the best usable unit isn't the current one, and otherwise refreshes the current
 * one if it is due. Each refresh starts two timers that lead back to it, one for the next refresh
 * and one that gives up on a unit still loading after LOAD_PATIENCE seconds. A load failure also
 * leads there while the slot is shown. HideAd forgets the unit and cancels both timers.
 */
namespace Vorn;

/// <summary>A slot for a banner. It shows the best unit that hasn't failed, and refreshes it every half minute.</summary>
public class AdBannerInterface : AdInterface
{
    public const int MAX_DISPLAY_DURATION = 120;
    public const int REFRESH_DURATION = 30;

    private const int LOAD_PATIENCE = 5;

    private AdHandler? m_CurrentHandler;
    private int m_RefreshTickTimer = -1;
    private int m_CheckTickTimer = -1;
    private float m_AlreadyShowDuration;
    private double m_RefreshTime = -1;
    private bool m_IsBannerShow;

    public override bool isLogEnable => false;

    /// <summary>
    /// A negative m_RefreshTime means that no clock is running. Refreshed at second 100, a banner
    /// counts 10 at second 110 and stays as it is, but 31 when the timer fires at 131, and is
    /// refreshed.
    /// </summary>
    private double secondsShown => m_AlreadyShowDuration + (m_RefreshTime >= 0 ? Time.SecondsSinceStart - m_RefreshTime : 0);

    /// <summary>
    /// True means that the slot was opened, even if no unit was usable. Further calls return false
    /// until HideAd.
    /// </summary>
    public override bool ShowAd(string? rewardID)
    {
        if (m_IsBannerShow)
        {
            return false;
        }

        SelectHandler();
        // Set after the selection, so a load failure reported during it doesn't start a second
        // one.
        m_IsBannerShow = true;
        return true;
    }

    public override void HideAd()
    {
        if (m_IsBannerShow)
        {
            m_IsBannerShow = false;
            m_CurrentHandler?.HideAd();
            m_CurrentHandler = null;
            m_RefreshTime = -1;
            CancelTimers();
        }
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (m_IsBannerShow)
        {
            SelectHandler();
        }
    }

    private void SelectHandler()
    {
        var candidate = FindBestUsableHandler();
        if (candidate != m_CurrentHandler)
        {
            SwitchTo(candidate);
        }
        else if (candidate != null && secondsShown >= REFRESH_DURATION)
        {
            Refresh(candidate);
        }
    }

    private void SwitchTo(AdHandler? handler)
    {
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = handler;
        m_AlreadyShowDuration = 0f;
        if (handler == null)
        {
            CancelTimers();
            return;
        }

        handler.PreLoadAd();
        handler.SyncAdPosition();
        handler.ShowAd();
        Refresh(handler);
    }

    private void Refresh(AdHandler handler)
    {
        handler.RefreshAd();
        m_RefreshTime = Time.SecondsSinceStart;
        // Drops the earlier pair of timers, so that a switch or an early refresh doesn't leave two
        // pairs running.
        CancelTimers();

        // A second over, so that the banner is sure to be due when the timer fires.
        m_RefreshTickTimer = Timer.S.Post2Really(OnRefreshTick, REFRESH_DURATION + 1);
        m_CheckTickTimer = Timer.S.Post2Really(OnCheckTick, LOAD_PATIENCE);
    }

    private void OnRefreshTick(int count)
    {
        m_RefreshTickTimer = -1;
        SelectHandler();
    }

    private void OnCheckTick(int count)
    {
        m_CheckTickTimer = -1;
        if (m_CurrentHandler is { adState: AdState.Loading } stalled)
        {
            stalled.HideAd();
            // The mark has to come before the selection, which passes over failed units only and
            // would otherwise pick this one again.
            stalled.SetAdStateFailed();
            SelectHandler();
        }
    }

    private void CancelTimers()
    {
        Timer.CancelAndForget(ref m_RefreshTickTimer);
        Timer.CancelAndForget(ref m_CheckTickTimer);
    }
}
