/*
 * Describes one line item with its network, price, bidding settings and ad unit.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="LineItem"/>.</summary>
public interface ILineItemClient
{
    string GetName();

    Network GetNetwork();

    int GetPriority();

    float GetEcpm();

    BannerAdSize GetBannerAdSize();

    int GetBannerRefreshInterval();

    int GetRequestTimeOut();

    bool IsHeaderBidding();

    int GetHeaderBiddingTimeOut();

    /// <summary>
    /// Extras are string pairs, so a reader has to parse numbers itself.
    /// </summary>
    Dictionary<string, string> GetServerExtras();

    AdUnit GetAdUnit();
}
