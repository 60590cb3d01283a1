using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace Vorn;

/// <summary>What the mediation SDK's two kinds of mixed unit share.</summary>
public abstract class QuorrinAdMixHandler : AdMixHandler
{
    /// <summary>Null when the first unit of the interface's name was of another kind.</summary>
    protected AdMixAdInterface? mixInterface => m_AdInterface as AdMixAdInterface;

    protected NativeAdLayout? layout => mixInterface is { } mix ? QuorrinAdsUtils.GenNativeAdLayout(mix) : null;

    public override bool ShowAd() => StartShowing(SendShowEvent);

    protected void ListenToLoadsAndClicks<TClient>(Ad<TClient> ad)
        where TClient : IAdClient
    {
        ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
        ad.OnAdClicked += (_, _) =>
        {
            HandleOnAdClick();
            Post(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
        };
    }
}
