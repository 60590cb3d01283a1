namespace Halden.Device;

/// <summary>Stands in for the revenue tracker, which tells its listeners what happens to each ad and to its unit.</summary>
[StandIn(MediationSdk.Package + "tracker.QuorrinAdsTracker")]
public sealed class MediationTracker
{
    private readonly List<AndroidProxy> listeners = [];

    public static MediationTracker Instance { get; } = new();

    public void RegisterListener(AndroidProxy listener) => listeners.Add(listener);

    /// <param name="method">The listener method for the ad, such as "onAdShown" or "onRewarded".</param>
    internal void Report(string method, TrackedAd ad)
    {
        string unitMethod = "onAdUnit" + method[(method.StartsWith("onAd", StringComparison.Ordinal) ? "onAd" : "on").Length..];
        foreach (var listener in listeners)
        {
            SdkThread.Post(() => listener.Invoke(method, ad));
            SdkThread.Post(() => listener.Invoke(unitMethod, ad));
        }
    }
}
