/*
 * Adds video and reward events to the full-screen ad, relayed from the client in the same way as
 * the common ones.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>A video that earns a reward when it is watched to its end.</summary>
public class RewardedVideoAd : FullScreenAd<IRewardedVideoClient>
{
    public RewardedVideoAd(string adUnitId)
        : base(ClientFactory.BuildRewardedVideoClient(adUnitId))
    {
        // The base constructor has already set mClient and attached the five common relays when
        // these are added.
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
    }

    public event EventHandler<EventArgs>? OnVideoStarted;

    public event EventHandler<EventArgs>? OnVideoCompleted;

    /// <summary>
    /// Reward the player from this event: it carries the RewardItem, while OnVideoCompleted has
    /// only plain EventArgs.
    /// </summary>
    public event EventHandler<RewardedEventArgs>? OnRewarded;

    public event EventHandler<EventArgs>? OnRewardFailed;

    public RewardItem GetRewardItem() => mClient.GetRewardItem();

    public void Show(Network[] networks) => mClient.Show(networks);
}
