namespace Halden.Device;

/// <summary>The one source of adverts that each unit has: the house's own, which earn nothing.</summary>
public sealed record AdSource(KnownUnit AdUnit)
{
    private enum SizeClass
    {
        Standard,
    }

    public string Name => "House adverts";

    public AdNetwork Network => AdNetwork.House;

    public int Priority => 1;

    public float Ecpm => 0f;

    public Enum BannerAdSize => SizeClass.Standard;

    public int BannerRefreshInterval => 0;

    public int RequestTimeOut => 10_000;

    public bool IsHeaderBidding => false;

    public int HeaderBiddingTimeOut => 0;

    public JavaMap ServerExtras => new(new Dictionary<string, string> { ["unit"] = AdUnit.Id });
}
