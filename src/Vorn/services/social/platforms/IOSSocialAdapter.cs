/*
 * Signs the local player in to the game centre during DoAdapterInit, and lets scores, achievements
 * and both built-in screens through only after that. m_GameCenterState is the shared gate: it is
 * set right after the sign-in request and again when the callback runs, and the methods that show
 * or report something read it first. Until it is true, their calls do nothing beyond a log line
 * for the leaderboard screen.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Leaderboards and achievements through the game centre, once its player has signed in.</summary>
public sealed class IOSSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    private bool m_GameCenterState;

    public bool supportShare2Social => true;

    public void ShowLeaderboardUI()
    {
        if (m_GameCenterState)
        {
            GameCentre.ShowLeaderboards();
        }
        else
        {
            Log.i("GameCenter Not Auth Now.");
        }
    }

    /// <param name="leaderboard">The row of the social table that holds the leaderboard's id.</param>
    public void ReportScore(string leaderboard, long score)
    {
        // A score that arrives before sign-in is dropped, not queued, so the caller has to report
        // it again.
        if (!m_GameCenterState)
        {
            return;
        }

        if (string.IsNullOrEmpty(leaderboard))
        {
            Log.e("Invalid Leaderboard.");
        }
        else if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
        {
            Log.w("Not Find Leaderboard Data:" + leaderboard);
        }
        else if (row.param1.Length == 0)
        {
            Log.w("Invalid GameCenter leaderboard Config");
        }
        else
        {
            GameCentre.ReportScore(row.param1, score, result => Log.i("[GameCenter]OnReportScoreEvent:" + result));
        }
    }

    public void ShowAchievmentsUI()
    {
        if (m_GameCenterState)
        {
            GameCentre.ShowAchievements();
        }
    }

    /// <summary>
    /// The id goes to the game centre as it stands, unlike a leaderboard, whose name is first
    /// looked up in the social table.
    /// </summary>
    public void ReportAchievementsUI(string achievementID, double progress)
    {
        if (m_GameCenterState)
        {
            GameCentre.ReportProgress(achievementID, progress, result => Log.i("[GameCenter]OnReportAchievementsEvent:" + result));
        }
    }

    public string GetMarketDetailPageURL() => "itms-apps://apps.apple.com/app/id" + SDKConfig.S.iosAppID;

    /// <summary>
    /// True means only that sign-in has been requested, not that it succeeded. Without a local
    /// player nothing is requested and the result is false.
    /// </summary>
    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (!GameCentre.HasLocalPlayer)
        {
            return false;
        }

        GameCentre.Authenticate(OnAuthenticatedEvent);
        // Catches a player who is already signed in at this point; otherwise the callback sets the
        // field later.
        m_GameCenterState = GameCentre.IsAuthenticated;
        return true;
    }

    private void OnAuthenticatedEvent(bool result)
    {
        m_GameCenterState = GameCentre.IsAuthenticated;
        Log.i($"[GameCenter]OnAuthenticatedEvent:{result} Auth:{m_GameCenterState}");
    }
}
