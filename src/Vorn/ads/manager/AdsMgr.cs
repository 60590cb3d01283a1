using System.Reflection;

namespace Vorn;

/// <summary>The root of advertising: it registers the adapters and turns the ad tables into interfaces and placements.</summary>
public partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string KEY_NO_ADS = "key_noads";

    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, string> m_AfPlatformName = [];
    private bool m_IsNoAds;
    private bool m_IsInit;
    private int m_PlatformCount;

    /// <summary>While it is on, only displays that are forced show an ad.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (m_IsNoAds == value)
            {
                return;
            }

            m_IsNoAds = value;
            StoredSettings.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
            {
                HideAllAd();
            }

            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    /// <summary>Set when a full-screen ad has been shown.</summary>
    public bool IsAdPause { get; set; }

    public int platformCount => m_PlatformCount;

    /// <summary>The registered adapters, in the order of their indexes.</summary>
    public IEnumerable<IAdAdapter> adAdapters => m_AdAdapterMap.Values;

    public void Init()
    {
        if (m_IsInit)
        {
            return;
        }

        m_IsInit = true;
        m_IsNoAds = StoredSettings.GetInt(KEY_NO_ADS) > 0;
        m_PlatformCount = 0;
        m_AdAdapterMap.Clear();
        var config = SDKConfig.S;
        if (config.adsConfig.isEnable)
        {
            RegisterAdapter(config, config.adsConfig.quorrinAdAdsConfig);
            foreach (string platform in m_AdAdapterMap.Keys)
            {
                m_AfPlatformName[platform] = platform.ToLowerInvariant().Replace("facebook", "fb").Replace("sorvek", "plendo");
            }
        }
        else
        {
            Log.w("Ads System Is Not Enable.");
        }

        Log.i("Init[AdsMgr]");
    }

    /// <summary>True when the adapter could be made, even if it then failed to start and was dropped.</summary>
    public bool RegisterAdapter(SDKConfig sdkConfig, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
        {
            return false;
        }

        string className = adapterConfig.adapterClassName;
        if (TypeRegistry.Named(className, typeof(AdsMgr).Assembly) is not { } type)
        {
            Log.w("Not Support Ads:" + className);
            return false;
        }

        if (ObtainAdapter(type) is not { } adapter)
        {
            Log.e("AdAdapter Create Failed:" + className);
            return false;
        }

        if (adapter.InitWithConfig(sdkConfig, adapterConfig))
        {
            m_AdAdapterMap.Add(adapter.adPlatform, adapter);
            adapter.platformIndex = m_PlatformCount++;
            Log.i("Success Register AdAdapter:" + adapter.adPlatform);
        }
        else
        {
            Log.w("Failed Register AdAdapter:" + adapter.adPlatform);
        }

        return true;
    }

    public IAdAdapter? GetAdAdapter(string? platformName) => m_AdAdapterMap.GetValueOrDefault(platformName ?? "");

    /// <summary>The name under which the attribution service knows a registered platform.</summary>
    public string GetAfPlatformName(string key) => m_AfPlatformName.GetValueOrDefault(key, "");

    private static IAdAdapter? ObtainAdapter(Type type)
    {
        if (!type.IsAssignableTo(typeof(IAdAdapter)))
        {
            return null;
        }

        var accessor = type.GetMethod("GetInstance", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        return accessor == null ? TypeRegistry.Create<IAdAdapter>(type) : accessor.Invoke(null, null) as IAdAdapter;
    }
}
