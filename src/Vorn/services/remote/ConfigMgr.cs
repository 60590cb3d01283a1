/*
 * Stores the second of the app's first start and answers questions about its state. Constructing
 * the singleton registers two defaults, and OnSingletonInit then loads or creates the time. The
 * two properties are worked out anew at each read.
 */
namespace Vorn;

/// <summary>The states of the app that follow from its attribution and its remote configuration.</summary>
public sealed class ConfigMgr : TSingleton<ConfigMgr>
{
    public const string STARTTIMEKEY = "key_firstopen_second";
    public const string APPSTATEKEY = "key_app_state";

#pragma warning disable IDE0052 // Making each one registers its key's default with the remote configuration.
    private readonly FirebaseDataWrap m_iOSStateWarp = new("IOS_STATE_KEY", true);
    private readonly FirebaseDataWrap m_AndroidStateWarp = new("ANDROID_STATE_KEY", true);
#pragma warning restore IDE0052

    // In seconds, despite its name.
    private long m_FirstOpenTimeTicks;

    public bool isBigBoomOpen => CustomExtensions.IsAfNonOrganic();

    /// <summary>
    /// Without a row the app counts as online. With one, " Online " gives true and "offline" gives
    /// false.
    /// </summary>
    public bool isAppOnline =>
        TDRemoteConfigTable.GetData(APPSTATEKEY)?.value.Trim().Equals("online", StringComparison.OrdinalIgnoreCase) ?? true;

    public override void OnSingletonInit()
    {
        // Text that is absent or not a number is replaced by the current second.
        if (!long.TryParse(StoredSettings.GetString(STARTTIMEKEY), out m_FirstOpenTimeTicks))
        {
            m_FirstOpenTimeTicks = Helper.GetCurrentTimeSecond();
            StoredSettings.SetString(STARTTIMEKEY, m_FirstOpenTimeTicks.ToString());
        }
    }

    public bool GetBigBoomStateByTime(long ticks) => true;
}
