/*
 * Turns an SDK's callbacks into state changes, calls on the ad interface and analytics events.
 * Load, failure and close change m_AdState; open, click and reward only pass the news on.
 */
namespace Vorn;

// The entries for an SDK's results. Any thread may call them; the work is done on the main thread, in the order of the calls.
public partial class AdHandler
{
    public void HandleOnAdLoaded() => Post(() =>
    {
        // From the first load on, failures wait as long as the subclass says, in place of the
        // duration set by SetAdConfig.
        m_FailedWaitDuration = failedWaitDuration;
        m_AdState = AdState.Loaded;
        m_AdInterface.OnAdLoad(m_Config);
        SendValueEvent(DataAnalysisDefine.W_AD_FILL);
    });

    public void HandleOnAdFailedToLoad(string? msg) => Post(() =>
    {
        // "No fill" and "Network error" leave the platform running, as does an empty message;
        // "Invalid unit" pauses it.
        if (IsSerious(msg))
        {
            m_PlatformAdHandlerState.Pause();
        }

        // The log call is guarded so that an error in it cannot keep the unit from entering its
        // wait below.
        if (!ERunner.Run(out var failure, () => Log.w("AD-AdLoadFailed:{0}-{1}", m_Config.id, msg)))
        {
            Log.i("AD-LoadFailed");
            Log.e(failure.Message);
        }

        // The unit is Failed before the interface hears of it, so StartLoading refuses it if the
        // interface asks for a preload at once.
        SetAdStateFailed();
        DoCleanAd();
        m_AdInterface.OnAdLoadFailed();
    });

    public void HandleOnAdOpened() => Post(() =>
    {
        m_AdInterface.OnAdOpen();
        SendValueEvent(DataAnalysisDefine.W_AD_IMP);
    });

    public virtual void HandleOnAdClick() => Post(() =>
    {
        m_AdInterface.OnAdClick();
        SendValueEvent(DataAnalysisDefine.W_AD_CLICK);
        DataAnalysisMgr.S.CustomEvent("InterfaceClickCount", m_AdInterface.adInterfaceName);
    });

    public void HandleOnAdRewarded() => Post(() =>
    {
        m_AdInterface.OnAdReward();
        SendValueEvent(DataAnalysisDefine.W_AD_REWARD);
    });

    public void HandleOnAdClosed() => Post(() =>
    {
        m_AdState = AdState.NONE;
        // With frequency control the unit goes from NONE on to Failed and waits out the timer;
        // otherwise it may load again right away. This is settled before the interface is told of
        // the close.
        if (isFrquencyControl)
        {
            SetAdStateFailed();
        }

        SendValueEvent(DataAnalysisDefine.W_AD_CLOSE);
        m_AdInterface.OnAdClose(m_Config);
        DoCleanAd();
    });

    public void HandleOnAdLeftApplication()
    {
    }

    public void HandleOnOffwallBack(string id, double count) => Post(() => m_AdInterface.OnOffwallClose(id, count));

    protected static void Post(Action action) => ThreadMgr.S.mainThread.PostAction(action);

    /// <summary>A lack of ads or of a connection passes by itself; anything else is serious.</summary>
    private static bool IsSerious(string? msg) =>
        !string.IsNullOrEmpty(msg)
        && !msg.Contains("fill", StringComparison.OrdinalIgnoreCase)
        && !msg.Contains("net", StringComparison.OrdinalIgnoreCase);
}
