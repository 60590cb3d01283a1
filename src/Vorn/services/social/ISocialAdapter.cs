namespace Vorn;

/// <summary>Sharing, the store and the game centre of one platform. An adapter leaves out what its platform lacks.</summary>
public interface ISocialAdapter : ISDKAdapter
{
    bool supportShare2Social { get; }

    void ShowLeaderboardUI()
    {
    }

    void ReportScore(string leaderboard, long score)
    {
    }

    void ShowAchievmentsUI()
    {
    }

    void ReportAchievementsUI(string achievementID, double progress)
    {
    }

    /// <summary>Shares with an app that the player picks.</summary>
    void ShareTextWithURL(string title, string msg, string url)
    {
    }

    void ShareTextWithURLByPackage(string title, string msg, string url, string package)
    {
    }

    /// <summary>Opens this app's page in the store.</summary>
    void OpenMarketRatePage()
    {
    }

    /// <summary>Opens another app's page in the store.</summary>
    void OpenMarketDownloadPage(string identifyer)
    {
    }

    void ShareImage(string title, string path)
    {
    }

    void RecommandApp(string AppId)
    {
    }

    /// <summary>The address of this app's page in the store.</summary>
    string GetMarketDetailPageURL();

    void NotificationMessage(string title, string message, DateTime newDate)
    {
    }

    void CleanNotification()
    {
    }
}
