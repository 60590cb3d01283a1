/*
 * Shows and hides ads by placement, finding the interface through the maps and leaving the work to
 * it. Banners first have their position stored on the interface by PlaceBanner and are then shown
 * or synced. Mixed ads must also pass their placement's interval. The splash ad goes straight to
 * the SDK, without an interface or handler.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

// Loading ahead, and the ads that are shown without the displayer.
public partial class AdsMgr
{
    public void PreloadAllAd()
    {
        // This takes in the mixed slots, which derive from the full-screen one. Banners are left
        // out because they load when shown.
        foreach (var adInterface in m_AdInterfaceMap.Values.OfType<AdFullScreenInterface>())
        {
            adInterface.PreLoadAd();
        }
    }

    public void PreloadAdByType(int adType)
    {
        foreach (var adInterface in m_AdInterfaceMap.Values.Where(candidate => candidate.adType == adType))
        {
            adInterface.PreLoadAd();
        }
    }

    /// <summary>The point is in dp and counts only with <see cref="AdPosition.CustomDefine"/>.</summary>
    public void ShowBannerAd(string placementID, AdSize size, AdPosition position, int x = 0, int y = 0, bool force = false)
    {
        if ((force || !m_IsNoAds) && PlaceBanner(placementID, position, x, y) is { } banner)
        {
            // Stored before ShowAd, which may start loading and showing at once.
            banner.adSize = size;
            banner.ShowAd("");
        }
    }

    public void SetBannerPosition(string placementID, AdPosition position, int x = 0, int y = 0) =>
        PlaceBanner(placementID, position, x, y)?.SyncAdPosition();

    public void HideAllAd()
    {
        // Interstitial, rewarded and app wall slots inherit the empty HideAd, so this doesn't
        // close them.
        foreach (var adInterface in m_AdInterfaceMap.Values)
        {
            adInterface.HideAd();
        }
    }

    public void HideBannerAd(string placementID) => HideAdById(placementID);

    public void HideAdById(string placementID) => GetAdInterfaceByPlacementID(placementID)?.HideAd();

    public void ShowMixFullscreenAd(string placementID, bool force = false)
    {
        var placement = GetAdPlacement(placementID);
        // Force overrides the no-ads setting but not the interval. Before the first show the
        // interval counts from the start: with 30 seconds, a call at second 12 is refused. An
        // unknown placement passes this test, but then no interface is found and nothing shows.
        if ((force || !m_IsNoAds) && placement?.IsTimeShowAble() != false)
        {
            placement?.RecordShowTime();
            (GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface)?.ShowAd("");
        }
    }

    public void ShowSpalshAD(string placementID)
    {
        QuorrinAds.Init(QuorrinConfigUtil.GetAppId());
        string unitID = QuorrinConfigUtil.GetAdUnitId("splash");
        // Without a unit ID nothing is shown and no event is sent.
        if (!string.IsNullOrEmpty(unitID))
        {
            new SplashAd(unitID).Show(QuorrinAdsUtils.splashOrientation);
            DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
        }
    }

    public void ShowTestView() => UIMgr.S.OpenPanel(SDKUI.AdTestPanel);

    private AdInterface? PlaceBanner(string placementID, AdPosition position, int x, int y)
    {
        var banner = GetAdInterfaceByPlacementID(placementID);
        // Does nothing when no interface was found; callers then get null. The grid is stored
        // whatever the position.
        banner?.adPosition = position;
        banner?.adCustomGrid = new Vector2Int(x, y);
        return banner;
    }
}
