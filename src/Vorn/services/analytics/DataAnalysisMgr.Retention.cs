/*
 * Works out how many days have passed since the install and sends the events about starts that
 * depend on it. InitDataAnalysisEnv reads or creates the stored install date, fills the day fields
 * that the dated events read, and posts SendStartEvents for 15 seconds later. That step sends the
 * start and retention events, then closes the last day's counts of starts and minutes if a new day
 * has begun. Counts and marks live in StoredSettings, so they carry over from run to run.
 */
using System.Globalization;

namespace Vorn;

// The days since the install, and the events about starts that follow from them.
public partial class DataAnalysisMgr
{
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const string APP_START = "AppStart";
    private const float START_EVENTS_DELAY = 15f;
    private const int NEVER = -1;
    private const int MAX_REPORTED_DAY = 30;
    private const int EARLY_DAYS = 5;
    private const int FIRST_WEEK_DAYS = 7;
    private const int BUSY_DAY_STARTS = 5;
    private const int BUSY_DAY_MINUTES = 10;

    private int m_InstallDays;
    private string m_InstallDaysString = "0";
    private string m_InstallDaysStringMax = "0";

    /// <summary>
    /// Compares dates without the time of day, so an install at 23:50 is one day old at 00:10.
    /// </summary>
    private static int GetPassDay(DateTime date) => (Time.LocalNow.Date - date.Date).Days;

    private static DateTime ReadInstallDate()
    {
        string stored = StoredSettings.GetString(KEY_APP_INSTALL_TIME);
        if (DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var date))
        {
            return date;
        }

        var now = Time.LocalNow;
        // Also reached when the stored text doesn't parse in the current culture; the day count
        // then starts again from 0.
        StoredSettings.SetString(KEY_APP_INSTALL_TIME, now.ToLongDateString());
        if (stored.Length == 0)
        {
            StoredSettings.SetString(DataAnalysisDefine.FIRST_INSTALL_TIME, now.ToString(CultureInfo.CurrentCulture));
        }

        return now;
    }

    private void InitDataAnalysisEnv()
    {
        m_InstallDays = GetPassDay(ReadInstallDate());
        m_InstallDaysString = m_InstallDays.ToString();
        m_InstallDaysStringMax = Math.Min(m_InstallDays, MAX_REPORTED_DAY).ToString();
        // A run that ends before this delay isn't counted as a start.
        Timer.S.Post2Really(SendStartEvents, START_EVENTS_DELAY);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnFocusChanges);
    }

    private void OnFocusChanges(int key, params object[] args)
    {
        if (args is [true, ..])
        {
            CustomEventWithAppsflyer(APP_START, "hotLa");
            OnApplicationFocus();
        }
    }

    private void SendStartEvents(int tick)
    {
        CustomEventWithAppsflyer(APP_START, "coldLa");
        CustomEventDailySingle("Retain");
        // On day 3 the label ends up as Retain_3_3, on day 42 as Retain_30_30. It still goes out
        // daily after day 30, because the stored value is the uncapped day.
        CustomEventDailySingle("RetainDaily", "Retain_" + m_InstallDaysStringMax, max: true);
        ReportEarlyStarts();
        if (m_InstallDays > FIRST_WEEK_DAYS)
        {
            CustomEventLifeCircleSingle(DataAnalysisDefine.LOGIN_OUTDAY + FIRST_WEEK_DAYS);
        }

        ReportDailyStarts();
        ReportDailyMinutes();
    }

    private void ReportEarlyStarts()
    {
        string id = DataAnalysisDefine.LOGIN_COUNT_INDAY + EARLY_DAYS;
        int starts = StoredSettings.GetInt(id);
        // Days 0 to 4 only count; the first start from day 5 on sends the total, once.
        if (m_InstallDays < EARLY_DAYS)
        {
            StoredSettings.SetInt(id, starts + 1);
        }
        else
        {
            // The id's own key holds the count, so the flag needs another.
            SendOncePerInstall(id + "_Sent", id, starts.ToString());
        }
    }

    private void ReportDailyStarts()
    {
        string id = DataAnalysisDefine.LOGIN_DAILY_COUNT + BUSY_DAY_STARTS;
        string countKey = $"Log__Daily_Times{BUSY_DAY_STARTS}";

        // A day's first start is stored as 0, so on a new day this is the number of starts of the last one.
        int starts = StoredSettings.GetInt(countKey, -1) + 1;
        if (MarkDay(id))
        {
            // Five starts on one day leave 4 in the store, the next day's first start reads 5, and
            // the event goes out labelled with the new day, at most 30.
            if (starts >= BUSY_DAY_STARTS)
            {
                CustomEventWithDate(id, max: true);
            }

            starts = 0;
        }

        StoredSettings.SetInt(countKey, starts);
    }

    private void ReportDailyMinutes()
    {
        string id = DataAnalysisDefine.LOGIN_DAILY_TIMES + BUSY_DAY_MINUTES;
        if (MarkDay(id))
        {
            if (StoredSettings.GetInt(DataAnalysisDefine.LOGIN_DAILY_TIMES) > BUSY_DAY_MINUTES)
            {
                CustomEventWithDate(id, max: true);
            }

            StoredSettings.SetInt(DataAnalysisDefine.LOGIN_DAILY_TIMES, 0);
        }
    }

    /// <summary>Stores today under a key, and tells whether the key held another day.</summary>
    private bool MarkDay(string key)
    {
        // Read before the overwrite; with nothing stored there is no earlier day to report, so the
        // result is false.
        int lastDay = StoredSettings.GetInt(key, NEVER);
        StoredSettings.SetInt(key, m_InstallDays);
        return lastDay != NEVER && lastDay != m_InstallDays;
    }
}
