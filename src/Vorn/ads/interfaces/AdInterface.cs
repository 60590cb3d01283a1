/*
 * Holds what the ad slots have in common: setup, the list of handlers, readiness and the reporting
 * of results. InitAdInterface comes first and ends in InitAdHandlerList, which asks AdsMgr for a
 * handler for each table row and may be run again when the table grows. Subclasses supply the
 * showing, loading and hiding, and hook into the setup through the empty virtual methods. The On
 * methods take in results, log them and pass them to the listener; a failed load or a close then
 * calls PreLoadAd, so that loading goes on.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>A named ad slot. It owns its units' handlers, best eCPM first, and relays their results to one listener.</summary>
public class AdInterface
{
    /// <summary>
    /// These static limits are defaults shared by the slots. AdsMgr.ApplyRemoteLimits may replace
    /// them.
    /// </summary>
    public static int MAX_LOADING_AD_COUNT = 2;
    public static int MAX_LOADED_AD_COUNT = 12;
    /// <summary>
    /// In seconds. A waterfall reads it when its timer starts, so a later change doesn't alter
    /// ticks that are already running.
    /// </summary>
    public static float FULLSCREEN_AD_LOAD_OFFSET = 3f;
    public static int AD_FAILED_WAIT_DURATION = 50;
    public static int AD_FAILED_ADD_OFFSET = 5;

    public Action<bool>? On_AdStateUpdateEvent;

    /// <summary>
    /// New handlers are appended, and the order is right again only once InitAdHandlerList has
    /// sorted the list.
    /// </summary>
    protected readonly List<AdHandler> m_AdHandler = [];
    protected bool m_IsShowing;
    protected bool m_HasReward;

    /// <summary>
    /// Reading it before InitAdInterface has set it throws, so SetAdTag and the setter of
    /// adEventListener must come later.
    /// </summary>
    private AdEventLogger m_AdLogger { get => field ?? throw Unset.For(nameof(m_AdLogger)); set; }
    private IAdInterfaceEventListener? m_EventListener;
    private bool m_PreAdState;

    public string adInterfaceName { get; private set; } = "";

    public int adType { get; private set; }

    public string? rewardID { get; protected set; }

    public AdSize adSize { get; set; }

    public AdPosition adPosition { get; set; }

    /// <summary>In dp.</summary>
    public Vector2Int adCustomGrid { get; set; }

    public IAdInterfaceEventListener? adEventListener
    {
        get => m_EventListener;
        set
        {
            m_EventListener = value;
            m_AdLogger.adPlacement = value?.adPlacementID;
        }
    }

    /// <summary><see cref="isAdStateReady"/>, reported as an analytics event unless the pacing holds the ad back.</summary>
    public bool isAdReady
    {
        // A read can send an event, so code that only checks the state, such as CheckAdState, uses
        // isAdStateReady.
        get
        {
            bool isReady = isAdStateReady;
            if (!isHeldBack)
            {
                DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.AD_GET_STATE_KEY, isReady.ToString());
            }

            return isReady;
        }
    }

    public bool isAdStateReady => !isHeldBack && m_AdHandler.Exists(static handler => handler.isAdReady);

    public virtual bool isLogEnable => true;

    /// <summary>
    /// Only interstitials are paced; a slot of another type is never held back.
    /// </summary>
    private bool isHeldBack => adType == AdType.Interstitial && !AdsAnalysisMgr.S.IsInterAvailable();

    public void InitAdInterface(string interfaceName, int adType)
    {
        this.adType = adType;
        adInterfaceName = interfaceName;
        // The name has to be set by now: AdMixAdInterface looks up its layout by it here, and
        // InitAdHandlerList its rows.
        InitInterfaceView();
        m_AdLogger = new AdEventLogger(adType) { adInterface = interfaceName, isEnable = isLogEnable };
        m_AdLogger.LogIPUInit();
        InitAdHandlerList();
    }

    /// <summary>Adds a handler for each of the interface's units that has none yet.</summary>
    public void InitAdHandlerList()
    {
        // Comes before the rows are read, because the full-screen slots create the array here that
        // ProcessNewAdHandler files handlers into.
        BeforeAdHandlerInit();
        var rows = TDAdConfigTable.GetAdDataByInterface(adInterfaceName);
        if (rows.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:" + adInterfaceName);
            return;
        }

        foreach (var row in rows)
        {
            // Null for a unit that was handled before, so a second run over three rows, two of
            // them known, adds one handler at most.
            if (AdsMgr.S.CreateAdHandler(row) is { } handler)
            {
                handler.SetAdInterface(this);
                m_AdHandler.Add(handler);
                ProcessNewAdHandler(handler);
            }
        }

        AfterAdHandlerInit();
        // FindBestUsableHandler takes the first match and so depends on this order.
        // AfterAdHandlerInit still sees the new handlers at the end.
        m_AdHandler.Sort(AdHandler.BestFirst);
    }

    public void RebuildAdHandlerList() => InitAdHandlerList();

    public List<AdHandler> GetHandlerList() => m_AdHandler;

    /// <summary>
    /// With the best first, the last match is the platform's lowest-ranked unit. The case of the
    /// name counts here, unlike in CheckIsAdReady.
    /// </summary>
    public AdHandler? GetAdHandlerByPlatform(string adPlatform) =>
        m_AdHandler.FindLast(handler => handler.adAdapter.adPlatform == adPlatform);

    public bool CheckIsAdReady(string platform) => m_AdHandler.Exists(handler =>
        string.Equals(handler.adConfig.adPlatform, platform, StringComparison.OrdinalIgnoreCase) && handler.isAdReady);

    /// <summary>Calls <see cref="On_AdStateUpdateEvent"/> when the readiness has changed since the last check.</summary>
    public void CheckAdState()
    {
        bool isReady = isAdStateReady;
        if (isReady != m_PreAdState)
        {
            // Stored before the call, so a subscriber that checks again doesn't set off the same
            // event. The field starts as false, so the first event reports true.
            m_PreAdState = isReady;
            On_AdStateUpdateEvent?.Invoke(isReady);
        }
    }

    public void SetAdTag(string? tag) => m_AdLogger.adTag = tag;

    public virtual bool ShowAd(string? rewardID) => false;

    public virtual void PreLoadAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void ShowSplashAD()
    {
        QuorrinAds.Init(QuorrinConfigUtil.GetAppId());
        foreach (var handler in m_AdHandler)
        {
            // The operator doesn't short-circuit: each ready handler is asked to show, and one
            // success is enough to set the flag.
            m_IsShowing |= handler.isAdReady && handler.ShowAd();
        }
    }

    public void OnAdRequest(TDAdConfig config)
    {
    }

    public virtual void OnAdLoad(TDAdConfig config)
    {
        m_AdLogger.LogFill(config);
        m_EventListener?.OnAdLoadEvent();
    }

    public virtual void OnAdLoadFailed()
    {
        m_EventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public void OnAdOpen()
    {
        // A MixView is logged when it opens, the other logged types when they close.
        if (adType == AdType.MixView)
        {
            m_AdLogger.LogIPU(null);
        }
    }

    public void OnAdClick() => m_EventListener?.OnAdClickEvent();

    public void OnAdReward()
    {
        // OnAdClose reads this, so a rewarded video is logged only if its reward arrives before
        // the close.
        m_HasReward = true;
        m_EventListener?.OnAdRewardEvent();
    }

    public void OnAdClose(TDAdConfig config)
    {
        // Cleared before the listener is told, so that it can show the next ad from within its
        // close event; ShowAd of a full-screen slot refuses while this is set.
        m_IsShowing = false;
        if (adType is AdType.Interstitial or AdType.MixFullScreen || (adType == AdType.RewardedVideo && m_HasReward))
        {
            m_AdLogger.LogIPU(config);
        }

        m_EventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnOffwallClose(string rewardid, double currecyCount) =>
        m_EventListener?.OnOffwallCloseEvent(rewardid, currecyCount);

    protected virtual void InitInterfaceView()
    {
    }

    protected virtual void BeforeAdHandlerInit()
    {
    }

    protected virtual void AfterAdHandlerInit()
    {
    }

    protected virtual void ProcessNewAdHandler(AdHandler handler)
    {
    }

    /// <summary>
    /// The unit may still be idle or loading, so callers start the load themselves. Null when there
    /// are no units or all have failed.
    /// </summary>
    protected AdHandler? FindBestUsableHandler() => m_AdHandler.Find(static handler => handler.adState != AdState.Failed);
}
