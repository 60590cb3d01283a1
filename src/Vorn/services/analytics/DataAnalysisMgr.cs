/*
 * Fans each analytics call out to a list of service adapters and hides from callers which services
 * are in use. Init must run first: it builds the list from the configuration, takes over panel
 * logging, prepares the install-day values and the play timer, and only then sends the first
 * events. Calls made before that find an empty list and reach nobody. CustomEvent and
 * CustomEventDicWithAppsflyer pass over the AppsFlyer adapter, while the other sending methods go
 * to the whole list.
 */
namespace Vorn;

/// <summary>The one entry for analytics: it passes every event on to the adapters that the SDK configuration enables.</summary>
[TMonoSingleton("[SDK]/DataAnalysisMgr")]
public partial class DataAnalysisMgr : TMonoSingleton<DataAnalysisMgr>, IDataAnalysisAdapter
{
    /// <summary>
    /// Holds only adapters whose InitWithConfig returned true, in the order of registration, which
    /// is also the order of delivery.
    /// </summary>
    private readonly List<IDataAnalysisAdapter> m_Adapters = [];

    public string Platform => "";

    /// <summary>
    /// Evaluated anew by each loop, so it follows the current list; registering an adapter from
    /// inside a loop would break the enumeration with an exception.
    /// </summary>
    private IEnumerable<IDataAnalysisAdapter> adaptersButAppsflyer =>
        m_Adapters.Where(adapter => adapter.Platform != AppsflyerDataAdapter.PLATFORM);

    public void Init()
    {
        InitSupportedAdapter(SDKConfig.S);
        UIMgr.S.panelEventLogger = this;
        InitDataAnalysisEnv();
        Log.i("Init[DataAnalysisMgr]");
        StartAnalysisTimer();
        // Comes after the adapters are in place, because the once-per-install flag is stored even
        // if nobody receives the event.
        CustomEventLifeCircleSingle(DataAnalysisDefine.W_APP_INSTALL);
        CustomEvent(DataAnalysisDefine.W_APP_START);
    }

    public void RegisterAdapter(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable)
        {
            return;
        }

        string className = adapterConfig.adapterClassName;
        // An unknown class name gives null here and costs only this adapter; the rest are still
        // registered.
        if (TypeRegistry.Named(className, typeof(DataAnalysisMgr).Assembly) is not { } type)
        {
            Log.w("Not Support DataAnalysis:" + className);
        }
        else if (TypeRegistry.Create<IDataAnalysisAdapter>(type) is not { } adapter)
        {
            Log.e("DataAnalysis Adapter Create Failed:" + className);
        }
        else if (adapter.InitWithConfig(config, adapterConfig))
        {
            m_Adapters.Add(adapter);
            Log.i("Success Register DataAnalysisAdapter:" + className);
        }
        else
        {
            Log.w("Failed Register DataAnalysisAdapter:" + className);
        }
    }

    /// <summary>Reaches every adapter but AppsFlyer's.</summary>
    public void CustomEvent(string eventID, object? label = null)
    {
        foreach (var adapter in adaptersButAppsflyer)
        {
            adapter.CustomEvent(eventID, label);
        }
    }

    public void CustomEventWithAppsflyer(string eventID, object? label = null) =>
        m_Adapters.ForEach(adapter => adapter.CustomEvent(eventID, label));

    /// <summary>
    /// A bare null for the map doesn't compile, since it fits both overloads equally; it needs a
    /// cast or a typed variable.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDic(eventID, dic));

    /// <summary>Despite its name, this reaches every adapter but AppsFlyer's.</summary>
    public void CustomEventDicWithAppsflyer(string eventID, Dictionary<string, string>? dic)
    {
        foreach (var adapter in adaptersButAppsflyer)
        {
            adapter.CustomEventDic(eventID, dic);
        }
    }

    /// <summary>
    /// Only this overload has optional arguments, which lets a call with just an id and a value
    /// pick it without ambiguity.
    /// </summary>
    public void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) =>
        m_Adapters.ForEach(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        m_Adapters.ForEach(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void CustomEventDuration(string eventID, long duration) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) =>
        m_Adapters.ForEach(adapter => adapter.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => m_Adapters.ForEach(adapter => adapter.CustomEventMapSend(eventID));

    /// <summary>
    /// An adapter that doesn't implement this runs the interface's empty default, reached because
    /// the list is typed by the interface.
    /// </summary>
    public void LevelBegin(string levelID) => m_Adapters.ForEach(adapter => adapter.LevelBegin(levelID));

    public void LevelComplate(string levelID) => m_Adapters.ForEach(adapter => adapter.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => m_Adapters.ForEach(adapter => adapter.LevelFailed(levelID, reason));

    public void SetUserLevel(int level) => m_Adapters.ForEach(adapter => adapter.SetUserLevel(level));

    public void CheckRemoteConfig() => m_Adapters.ForEach(adapter => adapter.CheckRemoteConfig());

    public void OnApplicationFocus() => m_Adapters.ForEach(adapter => adapter.OnApplicationFocus());

    public int GetPriorityScore() => throw new NotImplementedException("The hub is never registered as an adapter.");

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) =>
        throw new NotImplementedException("The hub is never registered as an adapter.");

    private void InitSupportedAdapter(SDKConfig config)
    {
        // Keeps a repeated setup from registering adapters twice, which would double their events.
        m_Adapters.Clear();
        var analysis = config.dataAnalysisConfig;
        // With analytics off the list stays empty: sends become loops over nothing, while timers
        // and stored counters still run.
        if (!analysis.isEnable)
        {
            Log.w("DataAnalysis System Is Not Enable.");
            return;
        }

        RegisterAdapter(config, analysis.appsflyerConfig);
        RegisterAdapter(config, analysis.facebookConfig);
        RegisterAdapter(config, analysis.talkingDataConfig);
        RegisterAdapter(config, analysis.tenjinConfig);
        RegisterAdapter(config, analysis.rangersConfig);
        RegisterAdapter(config, analysis.firebaseConfig);
    }
}
