namespace Vorn;

/// <summary>The framework's event keys. An event has no arguments unless its comment names them.</summary>
public enum EngineEventID
{
    EngineEventIDMin = 1000000,
    OnPanelUpdate = 1000001,

    /// <summary>The guide's id (int).</summary>
    OnGuideIdChange = 1000002,

    /// <summary>Whether the application has the focus (bool).</summary>
    OnApplicationFocusChange = 1000003,

    /// <summary>Whether the application is paused (bool).</summary>
    OnApplicationPauseChange = 1000004,

    /// <summary>Follows <see cref="OnApplicationPauseChange"/>, with the same argument.</summary>
    OnAfterApplicationPauseChange = 1000005,

    /// <summary>Follows <see cref="OnApplicationFocusChange"/>, with the same argument.</summary>
    OnAfterApplicationFocusChange = 1000006,
    OnApplicationQuit = 1000007,

    /// <summary>A <c>KeyCodeEventInfo</c>, which the listener that deals with the press marks.</summary>
    BackKeyDown = 1000008,
    OnShare2Social = 1000009,
    OnAchievementComplate = 1000010,
    OnAchievementFinish = 1000011,
    OnDateUpdate = 1000012,
    OnSignStateChange = 1000013,
    OnShareCaptureBegin = 1000014,
    OnShareCaptureEnd = 1000015,
    OnLanguageChange = 1000016,
    OnLanguageTableSwitchFinish = 1000017,
    OnNeedShowBanner = 1000018,
    OnNeedHideBanner = 1000019,
    OnWorldHandBeClick = 1000020,
}
