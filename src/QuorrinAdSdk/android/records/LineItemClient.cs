/*
 * Reads a line item's settings from the Java object on each call, converting the network, banner
 * size, extras and ad unit into the types of the API.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads a <see cref="LineItem"/> from its Android object.</summary>
public class LineItemClient(AndroidObject mLineItem) : ILineItemClient
{
    public string GetName() => mLineItem.Call<string>("getName");

    /// <summary>
    /// Uses the network's own id and not its ordinal, the reverse of Utils.ToJavaNetwork.
    /// </summary>
    public Network GetNetwork() => (Network)mLineItem.Call<AndroidObject>("getNetwork").Call<int>("getNetworkId");

    public int GetPriority() => mLineItem.Call<int>("getPriority");

    public float GetEcpm() => mLineItem.Call<float>("getEcpm");

    /// <summary>
    /// This goes by the Java constant's position, unlike Utils.GetJavaBannerAdSize, which sends
    /// separate numbers such as 34.
    /// </summary>
    public BannerAdSize GetBannerAdSize() =>
        (BannerAdSize)mLineItem.Call<AndroidObject>("getBannerAdSize").Call<int>("ordinal");

    public int GetBannerRefreshInterval() => mLineItem.Call<int>("getBannerRefreshInterval");

    public int GetRequestTimeOut() => mLineItem.Call<int>("getRequestTimeOut");

    public bool IsHeaderBidding() => mLineItem.Call<bool>("isHeaderBidding");

    public int GetHeaderBiddingTimeOut() => mLineItem.Call<int>("getHeaderBiddingTimeOut");

    /// <summary>
    /// A null map from Java becomes an empty dictionary, so callers needn't check for null.
    /// </summary>
    public Dictionary<string, string> GetServerExtras() => Utils.FromJavaMap(mLineItem.Call<AndroidObject?>("getServerExtras"));

    public AdUnit GetAdUnit() => new(new AdUnitClient(mLineItem.Call<AndroidObject>("getAdUnit")));
}
