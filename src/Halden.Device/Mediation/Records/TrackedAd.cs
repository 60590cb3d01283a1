namespace Halden.Device;

/// <summary>The tracker's record of an advert, which also serves as that of its unit.</summary>
public sealed class TrackedAd(string adUnitId, string adUnitName, int adType, Product? product)
{
    public string AdUnitId => adUnitId;

    public string AdUnitName => adUnitName;

    public int AdType => adType;

    public float ECpm => 0f;

    public int NetworkId => AdNetwork.House.NetworkId;

    public string NetworkAdUnitId => "house-" + adUnitId;

    public AdContent? AdContentInfo => product == null ? null : new AdContent(product);
}
