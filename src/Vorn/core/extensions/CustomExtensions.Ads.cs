namespace Vorn;

// Adverts. The tag names the caller in the analytics.
public static partial class CustomExtensions
{
    private static int m_AdNotShowCount;
    private static Action? m_AdShowCommonCallback;

    /// <summary>How many calls of <see cref="PlayAd"/> in a row have found no advert.</summary>
    public static int adNotShowCount => m_AdNotShowCount;

    public static bool IsAdReady(string adInterface) => AdsMgr.S.GetAdInterface(adInterface) is { isAdReady: true };

    public static bool IsMixViewAdReady(string adPlacement)
    {
        var placement = AdsMgr.S.GetAdPlacement(adPlacement);
        var adInterface = AdsMgr.S.GetAdInterfaceByPlacementID(adPlacement);
        return placement?.IsTimeShowAble() != false && adInterface is { isAdReady: true };
    }

    /// <summary>Sets what runs after every reward of <see cref="PlayAd"/>, following the caller's own callback.</summary>
    public static void SetAdCommonCallback(Action? callback) => m_AdShowCommonCallback = callback;

    /// <summary>Shows a rewarded advert, or a toast when none is ready.</summary>
    /// <param name="callBack">Called only when the reward was earned, with whether the advert was clicked.</param>
    public static void PlayAd(string tag, Action<bool> callBack, string inter, string pId)
    {
        bool isStarted = TryPlayRewardAd(tag, inter, pId, isClicked =>
        {
            callBack(isClicked);
            m_AdShowCommonCallback?.Invoke();
        });
        m_AdNotShowCount = isStarted ? 0 : m_AdNotShowCount + 1;
    }

    /// <summary>Whether the player came to the game through an advert.</summary>
    public static bool IsAfNonOrganic() => AppsFlyerInstance.IsNonOrganicUser();

    public static string GetSDKChannel() => "googleplay";

    /// <summary>Shows a rewarded advert, or a toast when none is ready; false when none was.</summary>
    public static bool TryPlayRewardAd(string tag, string inter, string pId, Action<bool>? onReward)
    {
        if (!IsAdReady(inter))
        {
            FloatMessage.S.ShowMsg("AD is not ready now! Try it later!");
            return false;
        }

        ForceShowAd(tag, pId, (isShown, isRewarded, isClicked, _) =>
        {
            if (isShown && isRewarded)
            {
                onReward?.Invoke(isClicked);
            }
        });
        return true;
    }

    /// <summary>Shows the placement's advert even in no-ads mode.</summary>
    public static void ForceShowAd(string tag, string pId, AdShowResultDelegate onResult) =>
        AdDisplayer.Builder().SetOnAdShowResultCallback(onResult).SetForceShow(true).SetPlacementID(pId).Show(tag);
}
