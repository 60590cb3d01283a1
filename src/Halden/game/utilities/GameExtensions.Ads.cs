using Vorn;

namespace Halden.Game;

// Adverts. Both kinds are shown even in no-ads mode; the tag names the caller in the analytics.
public static partial class GameExtensions
{
    private const string REWARD_INTERFACE = "Reward0";
    private const string INTER_INTERFACE = "Inter0";

    /// <summary>Shows a rewarded advert, or a toast when none is ready.</summary>
    /// <param name="callBack">Called only when the reward was earned, with whether the advert was clicked.</param>
    public static void PlayAd(
        string tag, Action<bool>? callBack, string inter = REWARD_INTERFACE, string pId = Define.AD_PLACEMENT_REWARD) =>
        CustomExtensions.TryPlayRewardAd(tag, inter, pId, callBack);

    /// <summary>Shows an interstitial if one is ready; otherwise nothing happens.</summary>
    /// <param name="callBack">Called however the showing ended, with whether the advert was clicked.</param>
    public static void PlayAdInterAuto(
        string tag, Action<bool>? callBack = null, string inter = INTER_INTERFACE, string pId = Define.AD_PLACEMENT_INTER)
    {
        if (IsAdReady(inter))
        {
            CustomExtensions.ForceShowAd(tag, pId, (_, _, isClicked, _) => callBack?.Invoke(isClicked));
        }
    }

    public static bool IsAdReady(string adInterface) => CustomExtensions.IsAdReady(adInterface);

    public static bool IsRewardReady(string adInterface) => IsAdReady(adInterface);

    public static bool IsMixViewAdReady(string adPlacement) =>
        AdsMgr.S.GetAdPlacement(adPlacement)?.IsTimeShowAble() != false
        && AdsMgr.S.GetAdInterfaceByPlacementID(adPlacement) is { isAdReady: true };
}
