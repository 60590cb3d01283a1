/*
 * Runs one display from OnPanelOpen to OnClose. ShowAD takes the interface at m_AdIndex, and
 * ShowFullAd either shows it or has WaitFor preload it; a load event, a failed load or the timer
 * then leads through TryAgain back to ShowAD. The close event moves the index on to a possible
 * second ad. Finish only raises a flag, the next OnUpdate closes the panel, and OnClose hands the
 * result to the callback.
 */
namespace Vorn;

/// <summary>
/// The panel through which every full-screen ad is shown. It decides whether the placement may show, shows or waits for its
/// ad, perhaps follows it with a second interstitial, and then closes and reports the result once.
/// </summary>
public partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    [Authored] private SceneObject m_LoadingRoot;
    [Authored] private Image m_MaskImg;

    private AdDisplayerBuilder? m_Builder;
    private AdPlacement? m_Placement;
    /// <summary>
    /// The interface this panel listens to at the moment; null when it listens to none.
    /// </summary>
    private AdInterface? m_AdInterface;
    private int m_WaitTimer = -1;
    /// <summary>
    /// Which of the placement's interfaces is in turn: 0 for the first, 1 for the follow-up.
    /// </summary>
    private int m_AdIndex = -1;
    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsAdOnScreen;
    private bool m_IsFinish;

    public string adPlacementID => m_Placement?.data.id ?? "";

    public void OnAdLoadEvent() => TryAgain();

    public void OnAdLoadFailedEvent() => TryAgain();

    public void OnAdClickEvent() => m_IsClickAd = true;

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;
        CancelWait();
        AdsAnalysisMgr.S.AddRewardShowCount();
    }

    /// <summary>
    /// After the first ad the index goes from 0 to 1 and the second interface is considered. After
    /// the second it becomes 2, for which the builder has no name, so the display finishes.
    /// </summary>
    public void OnAdCloseEvent()
    {
        m_IsAdOnScreen = false;
        m_MaskImg.Enabled = true;
        m_AdIndex++;
        CancelWait();
        if (IsSecondInterDue())
        {
            ShowAD();
        }
        else
        {
            Finish();
        }
    }

    protected override void OnUIInit() => AdSpinner.Spin(m_LoadingRoot.Transform);

    protected override void OnOpen()
    {
        m_LoadingRoot.SetActive(false);
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_Builder = args is [AdDisplayerBuilder builder, ..] ? builder : null;
        m_Placement = AdsMgr.S.GetAdPlacement(m_Builder?.placementData?.id);
        // The panel can be opened again for another request, so every result of the last display
        // is cleared first.
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsAdOnScreen = m_IsFinish = false;
        m_AdIndex = 0;
        // Checked before the placement's own switch, so in no-ads mode the player gets the reward
        // even where a disabled placement would refuse it.
        if (m_Builder is { forceShow: false } && AdsMgr.S.isNoAdsMode)
        {
            FinishWithoutAd(rewarded: true);
        }
        else if (m_Placement is { data.isEnable: false })
        {
            FinishWithoutAd(m_Placement.data.rewardWhenDisable);
        }
        else if (m_Placement?.IsTimeShowAble() == true)
        {
            ReportRequest(m_Builder?.adTag);
            ShowAD();
        }
        else
        {
            // Reached when the placement is missing or its time rule forbids a show.
            FinishWithoutAd(rewarded: false);
        }
    }

    protected override void OnUpdate()
    {
        // Finish can run inside OnPanelOpen or an ad event. Closing here keeps the panel from
        // being closed in the middle of those calls.
        if (m_IsFinish)
        {
            m_IsFinish = false;
            CloseSelfPanel();
        }
    }

    protected override void OnClose()
    {
        // The timer and the listener go first, so neither can start a new attempt on a closed
        // panel.
        CancelWait();
        StopListening();

        // The callback may ask for another display, which may get this very panel.
        var request = m_Builder;
        m_Builder = null;
        // The flags are read before the callback runs, so a display opened from within it cannot
        // alter this result.
        request?.onAdShowResultCallback?.Invoke(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, request.rewardID);
    }

    private void TryAgain()
    {
        // A load event that arrives while an ad is on screen must not start another show on top of
        // it.
        if (!m_IsAdOnScreen)
        {
            CancelWait();
            ShowAD();
        }
    }

    private void ShowAD()
    {
        // Needed before a retry: WaitFor turns down an interface whose listener is an AdDisplayer,
        // and this panel's own registration from the last attempt would count as one.
        StopListening();
        if (m_Builder is not { } request || m_Placement is not { } placement)
        {
            Finish();
        }
        else if (m_AdIndex >= request.GetAdInterfaceCount())
        {
            Finish();
            ReportShow(request.adTag, "failed", "failed");
        }
        else if (request.GetAdInterfaceName(m_AdIndex) is not { Length: > 0 } name || !ShowFullAd(name, request, placement))
        {
            Finish();
        }
    }

    /// <summary>True when the ad is on screen or is being waited for.</summary>
    private bool ShowFullAd(string adInterfaceName, AdDisplayerBuilder request, AdPlacement placement)
    {
        if (AdsMgr.S.GetAdInterface(adInterfaceName) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:" + adInterfaceName);
            return false;
        }

        // An ad that is not loaded yet leads to a wait of the placement's maxWaitTime seconds;
        // below 1 the display ends instead.
        if (!adInterface.isAdStateReady)
        {
            return WaitFor(adInterface, placement.data.maxWaitTime);
        }

        if (!adInterface.ShowAd(request.rewardID))
        {
            return false;
        }

        m_IsShowSuccess = m_IsAdOnScreen = true;
        if (adInterface.adType == AdType.Interstitial)
        {
            // An interstitial in first place counts as rewarded as soon as it is shown. In second
            // place it leaves the flag as the first ad set it.
            m_IsRewardSuccess |= m_AdIndex == 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        AdsMgr.S.IsAdPause = true;
        adInterface.SetAdTag(request.adTag);
        ListenTo(adInterface);
        placement.RecordShowTime();
        ReportShow(request.adTag, $"{m_AdIndex}", "success");
        return true;
    }

    private bool WaitFor(AdInterface adInterface, int retrySeconds)
    {
        // An interface has one listener: taking the place of another displayer would leave that one open for ever.
        if (retrySeconds < 1 || adInterface.adEventListener is AdDisplayer)
        {
            return false;
        }

        // Timer and listener are in place before the preload, so a result that comes early finds a
        // wait to cancel and a panel to tell.
        m_WaitTimer = Timer.S.Post2Really(_ => TryAgain(), retrySeconds);
        m_LoadingRoot.SetActive(true);
        ListenTo(adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private void CancelWait()
    {
        Timer.CancelAndForget(ref m_WaitTimer);
        m_LoadingRoot.SetActive(false);
    }

    /// <summary>
    /// The follow-up needs a name in the placement, a known interface, a non-organic user and the
    /// consent of AdsAnalysisMgr. The checks run in that order and stop at the first that fails.
    /// </summary>
    private bool IsSecondInterDue() =>
        m_Builder?.GetAdInterfaceName(m_AdIndex) is { Length: > 0 } name
        && AdsMgr.S.GetAdInterface(name) != null
        && AppsFlyerInstance.IsNonOrganicUser()
        && AdsAnalysisMgr.S.IsSecInterAvaliable();

    private void ListenTo(AdInterface adInterface)
    {
        m_AdInterface = adInterface;
        adInterface.adEventListener = this;
    }

    private void StopListening()
    {
        // Another listener may have taken the place since, and it must not be removed.
        if (m_AdInterface?.adEventListener == this)
        {
            m_AdInterface.adEventListener = null;
        }

        m_AdInterface = null;
    }

    /// <summary>
    /// Without an ad, show and reward are reported alike: both true or both false.
    /// </summary>
    private void FinishWithoutAd(bool rewarded)
    {
        m_IsShowSuccess = m_IsRewardSuccess = rewarded;
        Finish();
    }

    /// <summary>
    /// Calling it twice before the next update still closes the panel once.
    /// </summary>
    private void Finish()
    {
        m_IsFinish = true;
        StopListening();
    }
}
