namespace Vorn;

/// <summary>The rules of a mixed unit, which is loaded ahead and stays on screen until it is hidden or closed.</summary>
public class AdMixHandler : AdHandler
{
    /// <summary>Set and cleared by the platform's handler.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd() => StartShowing();

    public override bool PreLoadAd() => StartLoading();

    public override void HideAd()
    {
        if (m_IsShowing)
        {
            DoHideAd();
        }
    }

    public override void RefreshAd()
    {
        if (m_IsShowing)
        {
            DoRefreshAd();
        }
    }

    protected virtual void DoHideAd()
    {
    }

    protected virtual bool DoRefreshAd() => false;
}
