namespace Vorn;

// The total time played, and the rating prompt that falls due by it.
public sealed partial class SocialMgr
{
    private const string KEY_PLAY_TIME = "record_runtime_12143";
    private const string KEY_LAST_PROMPT = "record_rate_1202";
    private const float NEVER_PROMPTED = 1f;
    private const float NO_MORE_PROMPTS = -1f;
    private const float SECONDS_BETWEEN_PROMPTS = 1200f;

    private long m_PeriodStartSecond;

    /// <summary>The seconds played in all runs, without the time spent in the background.</summary>
    public float GetGameTotalPlayingTime() =>
        StoredSettings.GetFloat(KEY_PLAY_TIME) + (Helper.GetCurrentTimeSecond() - m_PeriodStartSecond);

    public bool NeedShowRatePanel() =>
        StoredSettings.GetFloat(KEY_LAST_PROMPT, NEVER_PROMPTED) is >= 0f and var lastPrompt
        && GetGameTotalPlayingTime() - lastPrompt > SECONDS_BETWEEN_PROMPTS;

    /// <summary>Notes that the prompt was shown, which puts off the next one.</summary>
    public void RecordOpenRatePanel() => SaveNow(KEY_LAST_PROMPT, GetGameTotalPlayingTime());

    /// <summary>Notes that the store's rating page was opened, which ends the prompts for good.</summary>
    public void RecordShowRatePanel()
    {
        SaveNow(KEY_LAST_PROMPT, NO_MORE_PROMPTS);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    private static void SaveNow(string key, float value)
    {
        StoredSettings.SetFloat(key, value);
        StoredSettings.Save();
    }

    private void StartPlayPeriod() => m_PeriodStartSecond = Helper.GetCurrentTimeSecond();

    private void OnApplicationFocusChange(int key, params object[] args)
    {
        if (args is [false, ..])
        {
            SaveNow(KEY_PLAY_TIME, GetGameTotalPlayingTime());
        }

        StartPlayPeriod();
    }
}
