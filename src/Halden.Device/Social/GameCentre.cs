namespace Halden.Device;

/// <summary>Stands in for a phone's leaderboards and achievements. It answers on the main thread, in a later frame.</summary>
public static class GameCentre
{
    public const string Service = "gameCentre";

    public static bool HasLocalPlayer { get; set; } = true;

    /// <summary>Whether the player signs in when asked to.</summary>
    public static bool PlayerSignsIn { get; set; } = true;

    public static bool IsAuthenticated { get; private set; }

    public static void Authenticate(Action<bool> done) => DeviceLoop.After(0, () => done(IsAuthenticated = PlayerSignsIn));

    public static void ShowLeaderboards() => ServiceJournal.Record(Service, "showLeaderboards");

    public static void ShowAchievements() => ServiceJournal.Record(Service, "showAchievements");

    public static void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        Report("reportScore", leaderboardId, score, done);

    public static void ReportProgress(string achievementId, double progress, Action<bool> done) =>
        Report("reportProgress", achievementId, progress, done);

    private static void Report(string call, string id, object value, Action<bool> done)
    {
        ServiceJournal.Record(Service, call, id, ("value", value));
        DeviceLoop.After(0, () => done(IsAuthenticated));
    }
}
