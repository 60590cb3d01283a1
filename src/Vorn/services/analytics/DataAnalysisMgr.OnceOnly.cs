namespace Vorn;

// Events that are sent once in an install, a run or a day.
public partial class DataAnalysisMgr
{
    private readonly HashSet<string> m_SingleEventMap = [];

    /// <summary>Sends once in the life of the install.</summary>
    public void CustomEventLifeCircleSingle(string? eventID, object? label = null)
    {
        if (!string.IsNullOrEmpty(eventID))
        {
            SendOncePerInstall(eventID, eventID, label);
        }
    }

    /// <summary>Sends each pair of id and label once in a run.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.Add(eventID + label))
        {
            CustomEventWithAppsflyer(eventID, label);
        }
    }

    /// <summary>Sends with the number of days since the install after the label.</summary>
    /// <param name="max">Report every day from the thirtieth on as day 30.</param>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = false)
    {
        string day = max ? m_InstallDaysStringMax : m_InstallDaysString;
        CustomEventWithAppsflyer(eventID, string.IsNullOrEmpty(label) ? day : $"{label}_{day}");
    }

    /// <summary>Sends each pair of id and label once a day, as <see cref="CustomEventWithDate"/> does.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = false)
    {
        string key = eventID + label;
        if (StoredSettings.GetInt(key, NEVER) != m_InstallDays)
        {
            StoredSettings.SetInt(key, m_InstallDays);
            CustomEventWithDate(eventID, label, max);
        }
    }

    private void SendOncePerInstall(string flagKey, string eventID, object? label)
    {
        if (StoredSettings.GetInt(flagKey) <= 0)
        {
            StoredSettings.SetInt(flagKey, 1);
            CustomEventWithAppsflyer(eventID, label);
        }
    }
}
