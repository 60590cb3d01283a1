namespace Vorn;

/// <summary>Brings the configuration up to date in two steps: table files from a server, then the cloud's list of ad units.</summary>
public sealed partial class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    private Action[] m_CheckFuns = [];
    private int m_CheckIndex;
    private Action? m_Listener;
    private bool m_HasInit;

    public static float SafetyParseFloat(string value) => Helper.String2Float(
        value.IndexOf('.') is >= 0 and var dot ? $"{value[..dot]}.{value[dot..].Replace('.', '0')}" : value);

    public void Init()
    {
        if (!m_HasInit)
        {
            m_HasInit = true;
            m_ResLoader = ResLoader.Allocate("RemoteConfig");
            m_CheckFuns = [UpdateConfigFile, UpdateRemoteAdConfig];
        }
    }

    /// <summary>Runs the steps, if updates are switched on, and then the listener. It supersedes a check under way.</summary>
    public void StartChecker(Action? listener)
    {
        Init();
        m_ResLoader.ReleaseAllRes();
        Timer.CancelAndForget(ref m_CancleId);
        m_Listener = listener;
        if (AppConfig.S.isResUpdateActive)
        {
            m_CheckIndex = -1;
            OnStepFinish();
        }
        else
        {
            CallListener();
        }

        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    public void OnStepFinish()
    {
        if (++m_CheckIndex < m_CheckFuns.Length)
        {
            m_CheckFuns[m_CheckIndex]();
            return;
        }

        CallListener();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    public bool CheckAppHasNewVersion() =>
        TDAppConfigTable.GetConfigHandler(App.Identifier) is { version: { Length: > 0 } latest }
        && SafetyParseFloat(latest) > SafetyParseFloat(App.Version);

    /// <summary>Opens an app's download address, or else its page in the store.</summary>
    public void OpenAppDownloadUrl(TDAppConfigTable.ConfigHandler? handler)
    {
        if (handler is { download_url: { Length: > 0 } url })
        {
            App.OpenLink(url);
        }
        else if (handler != null)
        {
            SocialMgr.S.OpenMarketDownloadPage(handler.identifier);
        }
    }

    private void CallListener()
    {
        var listener = m_Listener;
        m_Listener = null;
        EngineLog.Guard(listener);
    }
}
