/*
 * Extends the full-screen ad with the video and reward callbacks, for which it registers under the
 * rewarded listener interface instead of the default one. The inherited callbacks still serve
 * loading, showing, clicking and closing.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the Android SDK's rewarded video.</summary>
public class RewardedVideoClient(string adUnitId)
    : FullScreenClient(SdkClasses.RewardedVideo, adUnitId, SdkClasses.RewardedVideoListener), IRewardedVideoClient
{
    public event EventHandler<EventArgs>? OnVideoStarted;

    public event EventHandler<EventArgs>? OnVideoCompleted;

    public event EventHandler<RewardedEventArgs>? OnRewarded;

    public event EventHandler<EventArgs>? OnRewardFailed;

    /// <summary>
    /// Java may return null here, and the null is passed on inside the wrapper, so the returned
    /// item itself is never null.
    /// </summary>
    public RewardItem GetRewardItem() => new(new RewardItemClient(mAd.Call<AndroidObject?>("getRewardItem")));

    public void onVideoStarted() => OnVideoStarted?.Invoke(this, EventArgs.Empty);

    public void onVideoCompleted() => OnVideoCompleted?.Invoke(this, EventArgs.Empty);

    public void onRewarded(AndroidObject? rewardItem) =>
        OnRewarded?.Invoke(this, new RewardedEventArgs { RewardItem = new(new RewardItemClient(rewardItem)) });

    public void onRewardFailed() => OnRewardFailed?.Invoke(this, EventArgs.Empty);
}
