/*
 * Builds the ad objects from the tables and finds them by name. InitAllAdData runs once, in a
 * fixed order: limits, adapters, interfaces, placements. Each interface calls back into
 * CreateAdHandler for its own rows, and the handler map keeps a unit from being created twice.
 * ReInitAllAdData relies on that map when it sends the existing interfaces through their rows
 * again.
 */
namespace Vorn;

// The interfaces, handlers and placements that the ad tables describe.
public partial class AdsMgr
{
    /// <summary>
    /// A row below this is switched off: -99999 still passes, -100000 doesn't.
    /// </summary>
    private const int MIN_ECPM = -99999;

    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];

    // A unit that its adapter can't serve is kept with null, so that it isn't tried again.
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];
    private readonly Dictionary<string, AdHandler?> m_AdHandlerIDMap = [];
    private bool m_IsDataInit;

    public void InitAllAdData()
    {
        // A second run would replace the placements and lose the show times that they hold
        // themselves.
        if (m_IsDataInit)
        {
            return;
        }

        m_IsDataInit = true;
        ApplyRemoteLimits();
        foreach (var adapter in m_AdAdapterMap.Values)
        {
            // Adapters get their data before InitAdInterfaces asks them for handlers.
            adapter.InitWithData();
        }

        InitAdInterfaces();
        foreach (var row in TDAdPlacementTable.dataList)
        {
            // When an id is repeated, the last row wins. The interfaces must exist by now, or the
            // check below would log an error for each name.
            var placement = m_AdPlacementMap[row.id] = new AdPlacement(row);
            placement.CheckAdInterface();
        }
    }

    /// <summary>Takes up the units that are new in the table. New interfaces and placements wait for the next start.</summary>
    public void ReInitAllAdData()
    {
        ApplyRemoteLimits();
        foreach (var adInterface in m_AdInterfaceMap.Values)
        {
            adInterface.InitAdHandlerList();
        }
    }

    /// <summary>
    /// A dictionary throws on a null key, so null is looked up as an empty name and an unknown name
    /// gives null.
    /// </summary>
    public AdInterface? GetAdInterface(string? interfaceName) => m_AdInterfaceMap.GetValueOrDefault(interfaceName ?? "");

    public AdInterface? GetInterfaceByName(string? interfacename) => GetAdInterface(interfacename);

    public AdPlacement? GetAdPlacement(string? adName) => m_AdPlacementMap.GetValueOrDefault(adName ?? "");

    /// <summary>
    /// Index 0 picks the row's first interface and any other index the second. The first must be
    /// filled in either way.
    /// </summary>
    public AdInterface? GetAdInterfaceByPlacementID(string? placementID, int index = 0)
    {
        if (GetAdPlacement(placementID)?.data is not { } row)
        {
            Log.e("Not Find Placement:" + placementID);
            return null;
        }

        if (string.IsNullOrEmpty(row.adInterface0))
        {
            Log.e("Invalid AdInterface For Ad:" + placementID);
            return null;
        }

        var adInterface = GetAdInterface(index == 0 ? row.adInterface0 : row.adInterface1);
        if (adInterface == null)
        {
            Log.w("Not Find AdInterface For Ad:" + placementID);
        }

        return adInterface;
    }

    /// <summary>Native ads are inert: no adapter serves them.</summary>
    public INativeAdHandler? GetNativeAdHandler(string id) => null;

    /// <summary>Null for a unit that is switched off, has a handler already or can't be served.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig data)
    {
        // The interface is part of the key, so one unit listed under two interfaces gets a handler
        // in each.
        string key = $"{data.adPlatform}_{data.adType}_{data.unitID}_{data.adInterface}";
        if (string.IsNullOrEmpty(data.unitID) || data.ecpm < MIN_ECPM || m_AdHandlerMap.ContainsKey(key))
        {
            return null;
        }

        if (GetAdAdapter(data.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:" + data.id);
            // Nothing is stored here, so the unit is tried again at the next ReInitAllAdData,
            // unlike one that its adapter turned down.
            return null;
        }

        var handler = data.adType switch
        {
            AdType.Banner => adapter.CreateBannerHandler(),
            AdType.Interstitial => adapter.CreateInterstitialHandler(),
            AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
            AdType.NativeAD => adapter.CreateNativeAdHandler(),
            AdType.SplashAD => adapter.CreateSplashAdHandler(),
            AdType.AppWall => adapter.CreateAppWallHandler(),
            AdType.MixView => adapter.CreateMixViewHandler(),
            AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
            _ => null,
        };
        // Both are attached before the handler is returned, because a full-screen slot files it by
        // its adapter straight away.
        handler?.SetAdConfig(data);
        handler?.BindAdapter(adapter);
        m_AdHandlerMap[key] = m_AdHandlerIDMap[key] = handler;
        Log.i("AD-Init Handle:" + data.id);
        return handler;
    }

    /// <summary>
    /// A splash slot is the plain base class, which has its own ShowSplashAD. Types that aren't
    /// listed, NativeAD among them, give null and are reported by InitAdInterfaces.
    /// </summary>
    private static AdInterface? CreateAdInterface(int adType) => adType switch
    {
        AdType.Banner => new AdBannerInterface(),
        AdType.Interstitial or AdType.RewardedVideo or AdType.AppWall => new AdFullScreenInterface(),
        AdType.SplashAD => new AdInterface(),
        AdType.MixView or AdType.MixFullScreen => new AdMixAdInterface(),
        _ => null,
    };

    private static void ApplyRemoteLimits()
    {
        TakeWhenAbove(0, "ad_max_loading_count", ref AdInterface.MAX_LOADING_AD_COUNT);
        TakeWhenAbove(0, "ad_max_loaded_count", ref AdInterface.MAX_LOADED_AD_COUNT);
        // Takes only values above 1: 1.5 is used, while 1 leaves the interval as it was.
        if (TDRemoteConfigTable.QueryFloat("ad_fullscreen_load_offset", 0f) is > 1f and var seconds)
        {
            AdInterface.FULLSCREEN_AD_LOAD_OFFSET = seconds;
        }

        TakeWhenAbove(1, "ad_failed_wait_duration", ref AdInterface.AD_FAILED_WAIT_DURATION);
        TakeWhenAbove(1, "ad_failed_wait_add_offset", ref AdInterface.AD_FAILED_ADD_OFFSET);

        static void TakeWhenAbove(int floor, string key, ref int limit)
        {
            // A missing key reads as 0, which is never above the floor, so the current limit
            // stays. With a floor of 1, a value of 1 is ignored and 2 is taken.
            int value = TDRemoteConfigTable.QueryInt(key, 0);
            limit = value > floor ? value : limit;
        }
    }

    private void InitAdInterfaces()
    {
        foreach (var row in TDAdConfigTable.dataList)
        {
            string name = row.adInterface;
            // The first row of a name decides the type of its interface. Later rows are skipped
            // here, since InitAdInterface reads all the rows of that name itself.
            if (m_AdInterfaceMap.ContainsKey(name))
            {
                continue;
            }

            if (CreateAdInterface(row.adType) is { } adInterface)
            {
                adInterface.InitAdInterface(name, row.adType);
                m_AdInterfaceMap.Add(name, adInterface);
            }
            else
            {
                // The name isn't added, so three rows of an unsupported type send three events.
                DataAnalysisMgr.S.CustomEventWithAppsflyer("InterfaceInitFailed", row.adType.ToString());
            }
        }
    }
}
