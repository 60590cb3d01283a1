/*
 * Keeps a banner's visibility in m_IsShowing, apart from the load state. ShowAd sets the flag,
 * HideAd clears it, and RefreshAd works only while it is set; subclasses supply the SDK calls
 * through the Do methods.
 */
namespace Vorn;

/// <summary>The rules of a banner unit, which may be shown before it has loaded.</summary>
public class AdBannerHandler : AdHandler
{
    protected bool m_IsShowing;

    public override int failedWaitDuration => 30;

    public override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        // A second call while the banner is up returns false, so false does not mean that nothing
        // is visible.
        if (m_IsShowing || m_AdState == AdState.Failed)
        {
            return false;
        }

        if (DoShowAd())
        {
            SendValueEvent("ADShow");
            m_IsShowing = true;
        }

        return m_IsShowing;
    }

    /// <summary>
    /// Bypasses StartLoading, so neither the load state nor an empty unit ID is checked here.
    /// </summary>
    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
        {
            DoRefreshAd();
        }
    }

    public override void HideAd()
    {
        if (m_IsShowing)
        {
            m_IsShowing = false;
            DoHideAd();
        }
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual void DoHideAd()
    {
    }
}
