/*
 * Relays the platform tracker's reports to the game. The single instance creates one client and,
 * in its constructor, attaches to each client event a handler that raises the event of the same
 * name here. The arguments pass through untouched. Handlers run synchronously on the thread that
 * raised the client's event, so code that must run on the game's thread has to be moved there by
 * the subscriber.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>The SDK's revenue tracker, which reports on every ad and ad unit. Its events come on the SDK's thread.</summary>
public class QuorrinTracker
{
    /// <summary>
    /// The constructor is private and called only here, so the client gets one set of relays and
    /// each report is passed on once.
    /// </summary>
    private static readonly QuorrinTracker sInstance = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the client exists when the relays are
    /// attached.
    /// </summary>
    private readonly IQuorrinTrackerClient mClient = ClientFactory.QuorrinTrackerClient();

    private QuorrinTracker()
    {
        // Each lambda reads the event field when a report comes, not now, so handlers added after
        // construction are still called. With no subscriber the field is null and the report is
        // dropped. The sender becomes this tracker instead of the client.
        mClient.OnAdRequest += (_, args) => OnAdRequest?.Invoke(this, args);
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdCallShow += (_, args) => OnAdCallShow?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
        // The ad unit relays start here. Both sides of a line must name the same event: a mix-up
        // within one family has matching types and would still compile.
        mClient.OnAdUnitRequest += (_, args) => OnAdUnitRequest?.Invoke(this, args);
        mClient.OnAdUnitLoaded += (_, args) => OnAdUnitLoaded?.Invoke(this, args);
        mClient.OnAdUnitFailedToLoad += (_, args) => OnAdUnitFailedToLoad?.Invoke(this, args);
        mClient.OnAdUnitShown += (_, args) => OnAdUnitShown?.Invoke(this, args);
        mClient.OnAdUnitCallShow += (_, args) => OnAdUnitCallShow?.Invoke(this, args);
        mClient.OnAdUnitClicked += (_, args) => OnAdUnitClicked?.Invoke(this, args);
        mClient.OnAdUnitClosed += (_, args) => OnAdUnitClosed?.Invoke(this, args);
        mClient.OnAdUnitVideoStarted += (_, args) => OnAdUnitVideoStarted?.Invoke(this, args);
        mClient.OnAdUnitVideoCompleted += (_, args) => OnAdUnitVideoCompleted?.Invoke(this, args);
        mClient.OnAdUnitRewarded += (_, args) => OnAdUnitRewarded?.Invoke(this, args);
        mClient.OnAdUnitRewardFailed += (_, args) => OnAdUnitRewardFailed?.Invoke(this, args);
    }

    /// <summary>
    /// Subscribe before ads are loaded, because earlier reports are not kept or replayed.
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
    /// The tracker lives as long as the process, and so do handlers left attached to it;
    /// short-lived subscribers should detach theirs.
    /// </summary>
    public static QuorrinTracker Instance => sInstance;
}
