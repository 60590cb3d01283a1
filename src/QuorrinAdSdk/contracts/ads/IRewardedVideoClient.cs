/*
 * Adds video and reward events, which RewardedVideoAd subscribes to in its constructor.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="RewardedVideoAd"/>.</summary>
public interface IRewardedVideoClient : IFullScreenClient
{
    event EventHandler<EventArgs>? OnVideoStarted;

    event EventHandler<EventArgs>? OnVideoCompleted;

    /// <summary>
    /// Carries the earned item, while OnRewardFailed is declared with plain EventArgs.
    /// </summary>
    event EventHandler<RewardedEventArgs>? OnRewarded;

    event EventHandler<EventArgs>? OnRewardFailed;

    RewardItem GetRewardItem();

    void Show(Network[] networks);
}
