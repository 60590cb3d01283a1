/*
 * Registers itself with the SDK's shared tracker and raises a .NET event for each callback. The
 * callbacks come in two families: the plain ones carry a TrackerInfo and the AdUnit ones a
 * TrackerAdUnitInfo. Each callback passes its own event to Raise, where the overload is picked by
 * the event's type and wraps the Java object to match.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Listens to the Android SDK's tracker, which calls the methods with lower-case names.</summary>
public class QuorrinTrackerClient : AndroidProxy, IQuorrinTrackerClient
{
    private readonly AndroidObject mQuorrinClient;

    /// <summary>
    /// The base constructor names the Java interface first, so that this object can be handed over
    /// as a listener. Each instance registers itself, so two instances would both be registered
    /// with the same tracker.
    /// </summary>
    public QuorrinTrackerClient()
        : base(SdkClasses.TrackerListener)
    {
        mQuorrinClient = new AndroidClass(SdkClasses.Tracker).CallStatic<AndroidObject>("getInstance");
        mQuorrinClient.Call("registerListener", this);
    }

    /// <summary>
    /// Handlers of this first group get a TrackerInfo. Add them right after construction, since a
    /// callback that comes before there is a handler is dropped and not kept for later.
    /// </summary>
    public event EventHandler<TrackerEventArgs>? OnAdRequest;

    public event EventHandler<TrackerEventArgs>? OnAdLoaded;

    public event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;

    public event EventHandler<TrackerEventArgs>? OnAdShown;

    public event EventHandler<TrackerEventArgs>? OnAdCallShow;

    public event EventHandler<TrackerEventArgs>? OnAdClicked;

    public event EventHandler<TrackerEventArgs>? OnAdClosed;

    public event EventHandler<TrackerEventArgs>? OnVideoStarted;

    public event EventHandler<TrackerEventArgs>? OnVideoCompleted;

    public event EventHandler<TrackerEventArgs>? OnRewarded;

    public event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// Handlers of this second group get a TrackerAdUnitInfo. The names mirror the first group with
    /// AdUnit put in, but the argument types differ, so a handler can't be moved between the groups
    /// unchanged.
    /// </summary>
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;

    /// <summary>
    /// The names from here on must match the Java interface exactly, as Java finds them by name. A
    /// new callback needs an event above and a method here that passes that same event to Raise.
    /// </summary>
    public void onAdRequest(AndroidObject info) => Raise(OnAdRequest, info);

    public void onAdLoaded(AndroidObject info) => Raise(OnAdLoaded, info);

    public void onAdFailedToLoad(AndroidObject info) => Raise(OnAdFailedToLoad, info);

    public void onAdShown(AndroidObject info) => Raise(OnAdShown, info);

    public void onAdCallShow(AndroidObject info) => Raise(OnAdCallShow, info);

    public void onAdClicked(AndroidObject info) => Raise(OnAdClicked, info);

    public void onAdClosed(AndroidObject info) => Raise(OnAdClosed, info);

    public void onVideoStarted(AndroidObject info) => Raise(OnVideoStarted, info);

    public void onVideoCompleted(AndroidObject info) => Raise(OnVideoCompleted, info);

    public void onRewarded(AndroidObject info) => Raise(OnRewarded, info);

    public void onRewardFailed(AndroidObject info) => Raise(OnRewardFailed, info);

    /// <summary>
    /// These pass events of the AdUnit type, which makes the compiler choose the second Raise
    /// overload.
    /// </summary>
    public void onAdUnitRequest(AndroidObject info) => Raise(OnAdUnitRequest, info);

    public void onAdUnitLoaded(AndroidObject info) => Raise(OnAdUnitLoaded, info);

    public void onAdUnitFailedToLoad(AndroidObject info) => Raise(OnAdUnitFailedToLoad, info);

    public void onAdUnitShown(AndroidObject info) => Raise(OnAdUnitShown, info);

    public void onAdUnitCallShow(AndroidObject info) => Raise(OnAdUnitCallShow, info);

    public void onAdUnitClicked(AndroidObject info) => Raise(OnAdUnitClicked, info);

    public void onAdUnitClosed(AndroidObject info) => Raise(OnAdUnitClosed, info);

    public void onAdUnitVideoStarted(AndroidObject info) => Raise(OnAdUnitVideoStarted, info);

    public void onAdUnitVideoCompleted(AndroidObject info) => Raise(OnAdUnitVideoCompleted, info);

    public void onAdUnitRewarded(AndroidObject info) => Raise(OnAdUnitRewarded, info);

    public void onAdUnitRewardFailed(AndroidObject info) => Raise(OnAdUnitRewardFailed, info);

    /// <summary>
    /// The handler arrives as a value read at the time of the callback, so one that is removed
    /// meanwhile may still run this once. With no handler, neither the wrapper nor the arguments
    /// are created.
    /// </summary>
    private void Raise(EventHandler<TrackerEventArgs>? handler, AndroidObject info) =>
        handler?.Invoke(this, new TrackerEventArgs { TrackerInfo = new(new TrackerInfoClient(info)) });

    /// <summary>
    /// Differs from the overload above only in the wrapper and argument types. Merging them would
    /// lose the typed event arguments.
    /// </summary>
    private void Raise(EventHandler<TrackerAdUnitEventArgs>? handler, AndroidObject info) =>
        handler?.Invoke(this, new TrackerAdUnitEventArgs { TrackerAdUnitInfo = new(new TrackerAdUnitInfoClient(info)) });
}
