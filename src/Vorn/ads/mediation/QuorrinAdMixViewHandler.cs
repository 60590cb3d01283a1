/*
 * Runs one mixed-view ad through load, show, hide and reload. The first preload creates it, wires
 * its events, and sets layout and size before loading; showing positions it first, and hiding
 * requests the next load at once. DoCleanAd drops the object, so the next preload builds and
 * configures a new one.
 */
using QuorrinAdSdk.Api;
using SdkAdPosition = QuorrinAdSdk.Api.AdPosition;

namespace Vorn;

/// <summary>A mixed-view unit of the mediation SDK. It loads again after each hide, and starts afresh after a failure.</summary>
public class QuorrinAdMixViewHandler : QuorrinAdMixHandler
{
    private MixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd?.IsReady() == true;

    public override void SyncAdPosition()
    {
        var grid = m_AdInterface.adCustomGrid;
        // With an anchor other than Custom the grid is relative to that anchor; otherwise, or with
        // an interface of another kind, the grid is the position itself.
        if (mixInterface is { adMixPos: not SdkAdPosition.Custom and var anchor })
        {
            m_MixViewAd?.SetPositionRelative(anchor, grid.x, grid.y);
        }
        else
        {
            m_MixViewAd?.SetPosition(grid.x, grid.y);
        }
    }

    protected override bool DoPreLoadAd()
    {
        if (m_MixViewAd != null)
        {
            // Requests nothing: true means that the ad isn't ready yet, false that it already is.
            return !m_MixViewAd.IsReady();
        }

        m_MixViewAd = new MixViewAd(unitID);
        ListenToLoadsAndClicks(m_MixViewAd);
        m_MixViewAd.OnAdShown += (_, _) =>
        {
            Post(() => m_IsShowing = true);
            HandleOnAdOpened();
        };
        RequestMixViewAd(m_MixViewAd);
        m_MixViewAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd == null)
        {
            return false;
        }

        m_IsShowing = true;
        SyncAdPosition();
        m_MixViewAd.Show();
        return true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd != null)
        {
            m_IsShowing = false;
            m_MixViewAd.Hide();
            // Set before the load is requested, so that it can't overwrite a state that the new
            // request brings.
            m_AdState = AdState.Loading;
            m_MixViewAd.LoadAd();
        }
    }

    protected override void DoCleanAd() => m_MixViewAd = null;

    private void RequestMixViewAd(MixViewAd ad)
    {
        ad.SetNativeAdLayout(layout);
        if (mixInterface is { width: > 0 and var width })
        {
            ad.SetWidth(width);
        }

        if (mixInterface is { height: > 0 and var height })
        {
            ad.SetHeight(height);
        }
    }
}
