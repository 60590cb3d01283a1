/*
 * Drives one mixed full-screen ad: the first preload creates it, wires its events and sets its
 * layout, and each preload, the first included, then requests a load. DoShowAd raises the showing
 * flag and the SDK's close event lowers it again.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>A mixed full-screen unit of the mediation SDK.</summary>
public class QuorrinAdMixFullScreenHandler : QuorrinAdMixHandler
{
    private MixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd?.IsReady() == true;

    protected override bool DoPreLoadAd()
    {
        if (m_MixFullscreenAd == null)
        {
            m_MixFullscreenAd = new MixFullScreenAd(unitID);
            ListenToLoadsAndClicks(m_MixFullscreenAd);
            m_MixFullscreenAd.OnAdShown += (_, _) => HandleOnAdOpened();
            m_MixFullscreenAd.OnAdClosed += (_, _) =>
            {
                Post(() => m_IsShowing = false);
                HandleOnAdClosed();
            };
            // Set once, before the first load, so later changes to the interface's areas or style
            // don't reach this ad.
            RequestMixFullScreenAd(m_MixFullscreenAd);
        }

        m_MixFullscreenAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_IsShowing = m_MixFullscreenAd != null;
        m_MixFullscreenAd?.Show();
        return m_IsShowing;
    }

    private void RequestMixFullScreenAd(MixFullScreenAd ad) => ad.SetNativeAdLayout(layout);
}
