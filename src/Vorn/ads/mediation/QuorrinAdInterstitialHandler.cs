/*
 * Holds one SDK interstitial, made and loaded at the first preload with a non-empty unit ID, whose
 * events feed the base class's callbacks. Showing goes through StartShowing, which is handed the
 * analytics to send, while DoShowAd makes the SDK call.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>An interstitial unit of the mediation SDK. It asks for one load; the SDK loads again by itself from then on.</summary>
public class QuorrinAdInterstitialHandler : AdFullScreenHandler
{
    private InterstitialAd? m_InterstitialAd;

    public override bool isAdReady => m_InterstitialAd?.IsReady() == true;

    public override bool ShowAd() => StartShowing(() =>
    {
        DataAnalysisMgr.S.CustomValueEvent("AD-Value", revenue, null, new Dictionary<string, string>());
        SendShowEvent();
    });

    public override string ToString() => "#SorvekInterstitial:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (m_InterstitialAd == null && unitID.Length > 0)
        {
            m_InterstitialAd = new InterstitialAd(unitID);
            m_InterstitialAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
            m_InterstitialAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
            m_InterstitialAd.OnAdShown += (_, _) => HandleOnAdOpened();
            m_InterstitialAd.OnAdClosed += (_, _) => HandleOnAdClosed();
            m_InterstitialAd.LoadAd();
        }

        // True also when the ad already existed and no load was requested here; false when the
        // unit ID is empty and no ad exists.
        return m_InterstitialAd != null;
    }

    protected override bool DoShowAd()
    {
        m_InterstitialAd?.Show();
        return true;
    }
}
