using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>A splash unit of the mediation SDK, whose row gives the name of the SDK's unit in place of its id.</summary>
public class QuorrinAdSplashAdHandler : AdFullScreenHandler
{
    private SplashAd? m_SplashAd;

    public override bool isAdReady => true;

    protected override bool DoPreLoadAd()
    {
        m_SplashAd ??= new SplashAd(QuorrinConfigUtil.GetAdUnitId(unitID));
        return true;
    }

    protected override bool DoShowAd()
    {
        m_SplashAd?.Show(QuorrinAdsUtils.splashOrientation);
        return true;
    }
}
