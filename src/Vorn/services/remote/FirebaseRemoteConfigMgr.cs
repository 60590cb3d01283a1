/*
 * Collects default values from FirebaseDataWrap and answers typed queries from the cloud once a
 * fetch has succeeded. Init waits for the Firebase dependencies, then FetchData starts the fetch
 * and FetchComplete activates the result. The flag m_IsInit switches the queries from the caller's
 * default to CloudConfig. The lock covers both the defaults and the moment that flag is set.
 */
using System.Threading;
using Halden.Device;

namespace Vorn;

/// <summary>Fetches the cloud back end's values once a run. Until that has succeeded, every query gives its default.</summary>
public sealed class FirebaseRemoteConfigMgr : TSingleton<FirebaseRemoteConfigMgr>
{
    // Defaults are added on the main thread, and the fetch completes on the SDK's.
    private readonly Lock m_DefaultsLock = new();
    private readonly Dictionary<string, object?> m_Datawarp = [];
    private volatile bool m_IsInit;

    public bool IsInit => m_IsInit;

    public void Init()
    {
        if (SDKConfig.S.firebaseConfig.isEnable)
        {
            SDKMgr.S.RegisterFilebaseDepInitCB(() =>
            {
                FetchData();
                Log.i("FirebaseRemoteConfig init success");
            });
        }
    }

    public void FetchData() => CloudConfig.FetchAsync(TimeSpan.Zero, FetchComplete);

    /// <summary>The first default of a key stays.</summary>
    public void AddDefaultsValue(FirebaseDataWrap wrap)
    {
        lock (m_DefaultsLock)
        {
            // Before the fetch has succeeded a new default is only kept here, for FetchComplete to
            // hand over. Afterwards it goes to the SDK at once, along with the whole dictionary. A
            // second wrap of the same key adds nothing, though until the fetch succeeds its
            // queries still give its own default.
            if (m_Datawarp.TryAdd(wrap.key, wrap.defaultValue) && m_IsInit)
            {
                HandOverDefaults();
            }
        }
    }

    public long GetValueLong(FirebaseDataWrap wrap) => GetValueLong(wrap.key, wrap.defaultValueLong);

    public long GetValueLong(string key, long defaultValue) => m_IsInit ? GetConfigValue(key).AsLong : defaultValue;

    public bool GetValueBool(FirebaseDataWrap wrap) => GetValueBool(wrap.key, wrap.defaultValueBool);

    public bool GetValueBool(string key, bool defaultValue) => m_IsInit ? GetConfigValue(key).AsBool : defaultValue;

    public double GetValueDouble(FirebaseDataWrap wrap) => GetValueDouble(wrap.key, wrap.defaultValueDouble);

    public double GetValueDouble(string key, double defaultValue) => m_IsInit ? GetConfigValue(key).AsDouble : defaultValue;

    public string GetValueString(FirebaseDataWrap wrap) => GetValueString(wrap.key, wrap.defaultValueString);

    public string GetValueString(string key, string defaultValue)
    {
        // A read that throws is logged and answered with the default, as if nothing had been
        // fetched.
        try
        {
            return m_IsInit ? GetConfigValue(key).Text : defaultValue;
        }
        catch (Exception e)
        {
            Log.e("firebase remote conf exception:" + e.Message);
            return defaultValue;
        }
    }

    public CloudValue GetConfigValue(string key) => CloudConfig.GetValue(key);

    private void FetchComplete(FetchStatus status)
    {
        Log.i("remoteconfig " + status);
        if (status != FetchStatus.Success)
        {
            return;
        }

        CloudConfig.ActivateFetched();
        // The defaults go over before the flag is set, so a query that sees the flag can rely on
        // that step having run. Under the lock, a wrap made meanwhile is either in the dictionary
        // already or sees the flag and hands itself over.
        lock (m_DefaultsLock)
        {
            HandOverDefaults();
            m_IsInit = true;
        }

        // This runs on the SDK's thread, so the event is posted to the main one. The flag is set
        // by then, and listeners can query cloud values.
        ThreadMgr.S.mainThread.PostAction(() => EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched));
    }

    private void HandOverDefaults()
    {
        if (!ERunner.Run(out var failure, () => CloudConfig.SetDefaults(m_Datawarp)))
        {
            Log.e(failure.Message);
        }
    }
}
