/*
 * Keeps one current unit, hiding it and loading another when a better choice turns up at ShowAd.
 * HideAd forgets the unit, so the next ShowAd picks and loads afresh.
 */
namespace Vorn;

/// <summary>A slot for a native ad, which shows the best unit that hasn't failed.</summary>
public class AdNativeInterface : AdInterface
{
    private AdHandler? m_CurrentHandler;
    private bool m_IsNativeShow;

    /// <summary>
    /// Returns true even when no unit is usable.
    /// </summary>
    public override bool ShowAd(string? rewardID)
    {
        var candidate = FindBestUsableHandler();
        if (candidate != m_CurrentHandler)
        {
            m_CurrentHandler?.HideAd();
            m_CurrentHandler = candidate;
            candidate?.PreLoadAd();
            candidate?.ShowAd();
        }
        else if (!m_IsNativeShow)
        {
            candidate?.ShowAd();
        }

        m_IsNativeShow = true;
        return true;
    }

    public override void HideAd()
    {
        m_IsNativeShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }
}
