/*
 * Keeps at most one SDK banner: preloading creates it and wires its events to the base class's
 * callbacks, showing places it and makes it visible, and refreshing loads it again in place. The
 * other members act on that object, so nothing reaches the SDK until a preload has made it.
 * Destroying it lets the next preload build a new one.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>A banner unit of the mediation SDK.</summary>
public class QuorrinAdBannerHandler : AdBannerHandler
{
    private BannerAd? m_BannerView;

    public static float screenDensity => CustomExtensions.DP2Pixel(1f);

    /// <summary>
    /// Any state but Failed counts as ready, even one in which the banner is still loading.
    /// </summary>
    public override bool isAdReady => m_AdState != AdState.Failed;

    /// <summary>The framework's codes for the anchors are the SDK's.</summary>
    public static BannerAdPosition ConvertPosition(AdPosition position) => (BannerAdPosition)position;

    public override void SyncAdPosition()
    {
        if (m_AdInterface.adPosition == AdPosition.CustomDefine)
        {
            m_BannerView?.SetPosition(m_AdInterface.adCustomGrid.x, m_AdInterface.adCustomGrid.y);
        }
        else
        {
            m_BannerView?.SetPosition(ConvertPosition(m_AdInterface.adPosition));
        }
    }

    public void DestroyAd()
    {
        m_IsShowing = false;
        m_BannerView?.Destroy();
        m_BannerView = null;
    }

    public override string ToString() => "#SorvekBanner:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (unitID.Length == 0)
        {
            return false;
        }

        // The events are wired only on creation; wiring them again on a reused banner would run
        // each callback twice.
        if (m_BannerView == null)
        {
            m_BannerView = new BannerAd(unitID);
            m_BannerView.OnAdLoaded += (_, _) => HandleOnAdLoaded();
            m_BannerView.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
            m_BannerView.OnAdShown += (_, _) => HandleOnAdOpened();
            m_BannerView.OnAdClosed += (_, _) => HandleOnAdClosed();
        }

        m_BannerView.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_BannerView == null)
        {
            return false;
        }

        m_IsShowing = true;
        SyncAdPosition();
        m_BannerView.Show();
        return true;
    }

    protected override bool DoRefreshAd()
    {
        // A hidden banner is left alone and the result is false; a showing one goes back to
        // Loading and is requested anew.
        if (m_IsShowing)
        {
            m_AdState = AdState.Loading;
            m_BannerView?.LoadAd();
        }

        return m_IsShowing;
    }

    protected override void DoHideAd() => m_BannerView?.Hide();
}
