/*
 * Wraps one ILineItemClient and forwards each getter straight to it, so nothing is cached and
 * every read is a fresh call to the client. ToString gathers the same getters into one line of
 * text for logs.
 */
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>One network's entry in an ad unit's list of sources.</summary>
public class LineItem(ILineItemClient mClient)
{
    public string GetName() => mClient.GetName();

    public Network GetNetwork() => mClient.GetNetwork();

    public int GetPriority() => mClient.GetPriority();

    public float GetEcpm() => mClient.GetEcpm();

    public BannerAdSize GetBannerAdSize() => mClient.GetBannerAdSize();

    public int GetBannerRefreshInterval() => mClient.GetBannerRefreshInterval();

    public int GetRequestTimeOut() => mClient.GetRequestTimeOut();

    public bool IsHeaderBidding() => mClient.IsHeaderBidding();

    public int GetHeaderBiddingTimeOut() => mClient.GetHeaderBiddingTimeOut();

    public Dictionary<string, string> GetServerExtras() => mClient.GetServerExtras();

    public AdUnit GetAdUnit() => mClient.GetAdUnit();

    /// <summary>
    /// The ad unit is written through AdUnit's own ToString, so its name and id end up inside the
    /// last brackets.
    /// </summary>
    public override string ToString() =>
        $"LineItem Name is: {GetName()}, Network is: {GetNetwork()}, Priority is: {GetPriority()}, eCPM is: {GetEcpm()}"
        + $", BannerAdSize is: {GetBannerAdSize()}, BannerRefreshInterval is: {GetBannerRefreshInterval()}"
        + $", RequestTimeOut is: {GetRequestTimeOut()}, IsHeaderBidding is: {IsHeaderBidding()}"
        + $", HeaderBiddingTimeOut is: {GetHeaderBiddingTimeOut()}, GetServerExtras is: [{ExtrasText()}]"
        + $", Belonged AdUnit is: [{GetAdUnit()}]";

    /// <summary>
    /// Extras of a=1 and b=2 give "a: 1; b: 2; " with the trailing separator kept. An empty
    /// dictionary gives empty text, but a null one makes Select throw, and ToString with it.
    /// </summary>
    private string ExtrasText() => string.Concat(GetServerExtras().Select(extra => $"{extra.Key}: {extra.Value}; "));
}
