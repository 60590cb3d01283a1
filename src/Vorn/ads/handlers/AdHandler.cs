namespace Vorn;

/// <summary>One ad unit of one adapter: its load state, its wait after a failure, and the relay of its results.</summary>
public partial class AdHandler
{
    protected readonly Dictionary<string, string> m_AfDataDic = [];
    protected AdState m_AdState;
    protected TDAdConfig m_Config { get => field ?? throw Unset.For(nameof(m_Config)); set; }
    protected AdInterface m_AdInterface { get => field ?? throw Unset.For(nameof(m_AdInterface)); set; }

    private IAdAdapter m_Adapter { get => field ?? throw Unset.For(nameof(m_Adapter)); set; }
    private PlatformAdHandlerState m_PlatformAdHandlerState { get => field ?? throw Unset.For(nameof(m_PlatformAdHandlerState)); set; }
    private int m_ResetTimer = -1;
    private int m_FailedWaitDuration = 10;

    public TDAdConfig adConfig => m_Config;

    public IAdAdapter adAdapter => m_Adapter;

    public AdState adState => m_AdState;

    public int ecpm => m_Config.ecpm + m_Adapter.adPlatformScore;

    public bool isAdPlatformEnable => m_PlatformAdHandlerState.isEnable;

    public virtual bool isAdHandleEnable => true;

    public virtual bool isAdReady => false;

    public virtual bool isInstanceAd => false;

    /// <summary>The seconds to wait after a failure, once the unit has loaded at least once.</summary>
    public virtual int failedWaitDuration => 10;

    public virtual int failedWaitAddOffset => 3;

    /// <summary>Whether the unit waits after a close as it does after a failure.</summary>
    public virtual bool isFrquencyControl => false;

    protected string unitID => m_Config.unitID;

    /// <summary>What one show earns.</summary>
    protected float revenue => m_Config.ecpm / 1000f;

    private string platformName => m_Config.adPlatform.ToLowerInvariant();

    public static int BestFirst(AdHandler a, AdHandler b) => b.ecpm.CompareTo(a.ecpm);

    public virtual void SetAdConfig(TDAdConfig config)
    {
        m_Config = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.Get(config.adPlatform, config.adType);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;

        int platformIndex = DataAnalysisDefine.PLATFORMLIST.IndexOf(platformName);
        m_AfDataDic[DataAnalysisDefine.AF_PID] = unitID;
        m_AfDataDic[DataAnalysisDefine.AF_SDK_NAME] = platformIndex < 0 ? platformName : $"{platformIndex}";
        m_AfDataDic[DataAnalysisDefine.AF_SDK_ECPM] = $"{(config.ecpm == 0 ? 1 : config.ecpm) * UtilityMgr.S.getRatio()}";
        m_AfDataDic[DataAnalysisDefine.AF_AD_CLICK_TYPE] = $"{config.adType}";
    }

    public void BindAdapter(IAdAdapter adapter) => m_Adapter = adapter;

    public void SetAdInterface(AdInterface adInterface) => m_AdInterface = adInterface;

    public virtual bool ShowAd() => false;

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    /// <summary>Starts the wait after which the unit may load again.</summary>
    public void SetAdStateFailed()
    {
        m_AdState = AdState.Failed;
        Timer.CancelAndForget(ref m_ResetTimer);
        m_ResetTimer = Timer.S.Post2Really(OnResetTimeReach, m_FailedWaitDuration);
    }

    /// <summary>Runs after a failed load and after a close.</summary>
    protected virtual void DoCleanAd()
    {
    }

    /// <summary>Starts the SDK's load, and tells whether it did.</summary>
    protected virtual bool DoPreLoadAd() => false;

    /// <summary>Has the SDK show the ad, and tells whether it did.</summary>
    protected virtual bool DoShowAd() => false;

    /// <summary>Moves an idle unit to <see cref="AdState.Loading"/>, and tells whether it did.</summary>
    protected bool StartLoading()
    {
        if (m_AdState != AdState.NONE || unitID.Length == 0)
        {
            return false;
        }

        if (!DoPreLoadAd())
        {
            Log.i("AD-PreLoadAd:{0} - Failed", m_Config.id);
            return false;
        }

        m_AdState = AdState.Loading;
        SendValueEvent(DataAnalysisDefine.W_AD_REQUEST);
        return true;
    }

    /// <summary>Moves a ready unit to <see cref="AdState.Showing"/>, and tells whether it is there.</summary>
    /// <param name="onShown">Runs when it was this call that showed the ad.</param>
    protected bool StartShowing(Action? onShown = null)
    {
        if (!isAdReady)
        {
            return false;
        }

        if (DoShowAd())
        {
            onShown?.Invoke();
            m_AdState = AdState.Showing;
        }

        return m_AdState == AdState.Showing;
    }

    protected void SendShowEvent() => SendValueEvent(DataAnalysisDefine.W_AD_SHOW);

    protected void SendValueEvent(string eventID)
    {
        // The mediation SDK's revenue tracker reports on that platform's units.
        if (platformName != QuorrinAdsAdapter.PLATFORM)
        {
            DataAnalysisMgr.S.CustomValueEvent(eventID, revenue, null, m_AfDataDic);
        }
    }

    private void OnResetTimeReach(int count)
    {
        m_ResetTimer = -1;
        if (m_AdState == AdState.Failed)
        {
            m_AdState = AdState.NONE;
        }

        m_AdInterface.PreLoadAd();
    }
}
