namespace Vorn;

/// <summary>A slot for ads that are loaded ahead, by one waterfall for each adapter, and shown one at a time.</summary>
public class AdFullScreenInterface : AdInterface
{
    private AdWaterfall?[]? m_AdWaterfalls;

    // Once loading ahead has begun, a waterfall that a later table brings starts its ticks as the first ones did.
    private bool m_IsPreloading;

    private IEnumerable<AdWaterfall> waterfalls => m_AdWaterfalls?.OfType<AdWaterfall>() ?? [];

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsShowing)
        {
            return false;
        }

        this.rewardID = rewardID;
        m_HasReward = false;
        if (!m_AdHandler.Exists(static handler => handler.isAdReady && handler.ShowAd()))
        {
            return false;
        }

        m_IsShowing = true;
        CheckAdState();
        return true;
    }

    public override void PreLoadAd()
    {
        m_IsPreloading = true;
        foreach (var waterfall in waterfalls)
        {
            waterfall.PreLoadAd();
        }
    }

    public override void OnAdLoad(TDAdConfig config)
    {
        base.OnAdLoad(config);
        CheckAdState();
    }

    public int GetAlreadyLoadCount() => CalcualteHandlerSortInLoadedAd(int.MinValue);

    /// <summary>How many units of at least that eCPM are loaded.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm) =>
        m_AdHandler.Count(handler => handler.ecpm >= ecpm && handler.adState == AdState.Loaded);

    protected override void BeforeAdHandlerInit() => m_AdWaterfalls ??= new AdWaterfall[AdsMgr.S.platformCount];

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in waterfalls)
        {
            waterfall.Rebuild();
        }

        if (m_IsPreloading)
        {
            PreLoadAd();
        }
    }

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        if (GetAdWaterfall(handler.adAdapter) is { } waterfall)
        {
            waterfall.AddAdHandler(handler);
        }
        else
        {
            Log.e("AD-Not Find Waterfall For handler");
        }
    }

    private AdWaterfall? GetAdWaterfall(IAdAdapter? adapter)
    {
        if (adapter == null || m_AdWaterfalls == null)
        {
            return null;
        }

        if (adapter.platformIndex >= m_AdWaterfalls.Length)
        {
            Log.e("AD-Invalid AdWaterfall Index");
            return null;
        }

        return m_AdWaterfalls[adapter.platformIndex] ??= new AdWaterfall(this, adapter);
    }
}
