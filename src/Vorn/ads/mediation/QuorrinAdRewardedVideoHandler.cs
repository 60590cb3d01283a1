using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>A rewarded unit of the mediation SDK. It asks for one load; the SDK loads again by itself from then on.</summary>
public class QuorrinAdRewardedVideoHandler : AdFullScreenHandler
{
    private RewardedVideoAd? m_RewardVideoAd;

    public override bool isAdReady => m_RewardVideoAd?.IsReady() == true;

    public override bool ShowAd() => StartShowing(SendShowEvent);

    public override string ToString() => "#SorvekRewardVideo:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (m_RewardVideoAd != null)
        {
            return !m_RewardVideoAd.IsReady();
        }

        m_RewardVideoAd = new RewardedVideoAd(unitID);
        m_RewardVideoAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        m_RewardVideoAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.ToString());
        m_RewardVideoAd.OnAdShown += (_, _) => HandleOnAdOpened();
        m_RewardVideoAd.OnAdClicked += (_, _) => HandleOnAdClick();
        m_RewardVideoAd.OnAdClosed += (_, _) => HandleOnAdClosed();

        // Networks report one of these or both, and either earns the reward.
        m_RewardVideoAd.OnVideoCompleted += (_, _) => HandleOnAdRewarded();
        m_RewardVideoAd.OnRewarded += (_, _) => HandleOnAdRewarded();
        m_RewardVideoAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_RewardVideoAd?.Show();
        return true;
    }
}
