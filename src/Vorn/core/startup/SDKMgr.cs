/*
 * Starts analytics, adverts, social services and notifications in turn, then Firebase if the
 * configuration enables it. Firebase answers later through a callback, which runs the registered
 * functions if its dependencies are available. Separately, a retention event is reported once,
 * checked at the end of Init and whenever the app regains focus.
 */
using System.Globalization;
using Halden.Device;

namespace Vorn;

/// <summary>Starts the outside services in their order, and reports the player's first return.</summary>
[TMonoSingleton("[SDK]/SDKMgr")]
public sealed class SDKMgr : TMonoSingleton<SDKMgr>
{
    private const string RETENTION_EVENT = "day1_retention";
    private const double RETENTION_HOURS = 6;

    /// <summary>
    /// Filled during Init and read on the cloud SDK's thread without a lock, so registration has to
    /// be over before the dependency check starts.
    /// </summary>
    private readonly List<Action> m_FirebaseDepFuncs = [];
    private volatile DependencyStatus m_FirebaseDepStatus = DependencyStatus.UnavailableOther;

    public void Init()
    {
        Log.i("Init[SDKMgr]");
        DataAnalysisMgr.S.Init();
        AdsMgr.S.Init();
        SocialMgr.S.Init();
        FacebookSocialAdapter.S.Init();
        NotificationMgr.S.Init();
        // Run through ERunner so that an exception in the Firebase setup is logged and the
        // retention check still happens.
        ERunner.Run(CheckFirebaseDependencies);
        CheckRetention();
    }

    /// <summary>Has the callback run on the cloud SDK's thread once that SDK is usable. Only for use during <see cref="Init"/>.</summary>
    public void RegisterFilebaseDepInitCB(Action callback) => m_FirebaseDepFuncs.Add(callback);

    public void CheckRetention()
    {
        string installText = StoredSettings.GetString(DataAnalysisDefine.FIRST_INSTALL_TIME);
        if (StoredSettings.GetInt(DataAnalysisDefine.HAS_RETENTION) != 0
            || !DateTime.TryParse(installText, CultureInfo.CurrentCulture, out var installed))
        {
            return;
        }

        // Elapsed hours, not calendar days: installed at 20:00, a check at 01:59 gives about 5.98
        // and sends nothing, while 02:00 gives 6 and sends. The stored time must therefore be
        // local, in a form the current culture parses.
        double hours = (Time.LocalNow - installed).TotalHours;
        Log.i("total hours:" + (int)hours);
        if (hours >= RETENTION_HOURS)
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(RETENTION_EVENT, "0");
            // Stored after sending, so if sending throws, the next check tries again.
            StoredSettings.SetInt(DataAnalysisDefine.HAS_RETENTION, 1);
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            CheckRetention();
        }
    }

    private void CheckFirebaseDependencies()
    {
        if (!SDKConfig.S.firebaseConfig.isEnable)
        {
            return;
        }

        FirebaseRemoteConfigMgr.S.Init();
        FirebaseMessageMgr.S.Init();
        CloudApp.Default.CheckDependencies(OnFirebaseDependenciesChecked);
    }

    private void OnFirebaseDependenciesChecked(DependencyStatus status)
    {
        m_FirebaseDepStatus = status;
        if (m_FirebaseDepStatus == DependencyStatus.Available)
        {
            // Each callback gets its own ERunner call, so one that throws doesn't keep the rest
            // from running.
            m_FirebaseDepFuncs.ForEach(callback => ERunner.Run(callback.Invoke));
        }
        else
        {
            Log.i("Could not resolve all Firebase dependencies: " + status);
        }
    }
}
