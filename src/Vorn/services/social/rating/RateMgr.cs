using Vorn.Plugin;

namespace Vorn;

/// <summary>Asks the player to rate the app, through the platform's handler.</summary>
public sealed class RateMgr : TMonoSingleton<RateMgr>
{
    private const int NEVER = 0;
    private const int ALWAYS = -1;

    private readonly RateHandler m_Handler = new RateHandler_Android();
    private int m_RequestCount;

    /// <summary>Requests a review at each so-manyth call of this run (0: never, -1: always), and says whether it did.</summary>
    public bool RequestReviewCount(int frequency)
    {
        m_RequestCount++;
        bool isDue = frequency == ALWAYS || (frequency != NEVER && m_RequestCount % frequency == 0);
        if (isDue)
        {
            RequestReview();
        }

        return isDue;
    }

    public void RequestReview() => m_Handler.RequestReview();

    public void OpenRatingPage() => m_Handler.OpenRatingPage();

    public bool IsInSandbox() => m_Handler.IsInSandbox();

    public string iOS_App_ID() => SDKConfig.S.iosAppID;

    public string Android_App_ID() => SDKConfig.S.bundleIDAndroid;
}
