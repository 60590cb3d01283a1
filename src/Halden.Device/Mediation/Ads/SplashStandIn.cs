namespace Halden.Device;

/// <summary>Stands in for the SDK's splash advert, which needs no load and goes away by itself.</summary>
[StandIn(MediationSdk.Package + "ad.SplashAd")]
public sealed class SplashStandIn : AdStandIn
{
    public SplashStandIn(Activity activity)
        : base(AdKind.Splash)
    {
    }

    public void ShowSplashInHost(int orientation)
    {
        var product = Product.Next();
        Record("show", orientation);
        Track("onAdCallShow", product);
        if (FullScreenCard.Open(Kind, product, () => Click(product), _ => Track("onAdClosed", product)))
        {
            Track("onAdShown", product);
        }
    }
}
