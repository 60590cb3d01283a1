/*
 * Declares the tracker's callbacks in two families, one reporting on single ads and one on ad
 * units. QuorrinTracker relays each of them under the same name, so an event added here reaches
 * the game only once a matching event and relay are added there.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of the <see cref="QuorrinTracker"/>.</summary>
public interface IQuorrinTrackerClient
{
    event EventHandler<TrackerEventArgs>? OnAdRequest;

    event EventHandler<TrackerEventArgs>? OnAdLoaded;

    /// <summary>
    /// The arguments hold a TrackerInfo and no AdError; the reason for a failed load comes through
    /// the ad's own OnAdFailedToLoad.
    /// </summary>
    event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;

    event EventHandler<TrackerEventArgs>? OnAdShown;

    event EventHandler<TrackerEventArgs>? OnAdCallShow;

    event EventHandler<TrackerEventArgs>? OnAdClicked;

    event EventHandler<TrackerEventArgs>? OnAdClosed;

    event EventHandler<TrackerEventArgs>? OnVideoStarted;

    event EventHandler<TrackerEventArgs>? OnVideoCompleted;

    event EventHandler<TrackerEventArgs>? OnRewarded;

    event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// From here on the arguments describe an ad unit, whose client interface offers no eCPM or
    /// network.
    /// </summary>
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;

    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;
}
