namespace Halden.Device;

/// <summary>Stands in for the SDK's rewarded video. An earned reward is reported just before the close.</summary>
[StandIn(MediationSdk.Package + "ad.RewardedVideoAd")]
public sealed class RewardedVideoStandIn : FullScreenStandIn
{
    public RewardedVideoStandIn(Activity activity)
        : base(AdKind.RewardedVideo)
    {
    }

    public Reward RewardItem { get; } = new("reward", 1);

    protected override void OnShown(Product product) => Tell("onVideoStarted", product);

    protected override void OnClosing(Product? product, bool watched)
    {
        if (watched)
        {
            Record("reward");
            Tell("onVideoCompleted", product);
            Tell("onRewarded", product, RewardItem);
        }
        else
        {
            Tell("onRewardFailed", product);
        }
    }
}
