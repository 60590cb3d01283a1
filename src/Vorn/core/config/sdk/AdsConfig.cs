namespace Vorn;

/// <summary>The settings of the advertising. Cooling times are in seconds.</summary>
[Authored]
public sealed class AdsConfig
{
    public bool isEnable = true;
    public float interstitialAdCoolingTime = 30f;
    public float rewardedVideoAdCoolingTime = 30f;
    public QuorrinAdsConfig quorrinAdAdsConfig = new();
}
