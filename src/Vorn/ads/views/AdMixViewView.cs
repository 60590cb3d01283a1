using SdkAdPosition = QuorrinAdSdk.Api.AdPosition;

namespace Vorn;

/// <summary>Shows the mixed ad of a placement on its owner's call, and tries a few times more when none is ready.</summary>
public class AdMixViewView : Behaviour, IAdInterfaceEventListener
{
    private const float TALL_SCREEN_RATIO = 2f;

    [Authored] protected bool m_AutoShowOnEnable = true;
    [Authored] private SceneObject? m_ObjViewbg;
    [Authored] private string m_AdPlacementName = "";
    [Authored] private int m_RetryDuration = 2;
    [Authored] private int m_RetryCount = 2;

    protected bool m_IsShowingAd;

    private AdMixAdInterface? m_AdInterface;
    private AdPlacement? m_AdPlacement;
    private int m_RetryTimer = -1;

    public string adPlacementID => m_AdPlacementName;

    /// <summary>Turns a vertical offset in layout units into pixels. On a tall screen it allows for the gap above the panels.</summary>
    public static int AdjustY(int y, Vector2 screenSize)
    {
        var root = UIMgr.S.uiRoot;
        if (screenSize.Y / screenSize.X > TALL_SCREEN_RATIO)
        {
            y -= (int)root.panelRoot.UiRect.OffsetMax.Y;
        }

        return (int)(y * screenSize.X / root.rootCanvas.UiRect.Width);
    }

    public void BindAdInterface(string placementID)
    {
        m_AdPlacementName = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        if (!string.IsNullOrEmpty(placementID))
        {
            m_AdInterface = AdsMgr.S.GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface;
        }

        m_ObjViewbg.IfAlive()?.SetActive(false);
    }

    /// <param name="dur">Seconds of game time between two tries; below 1 there are no retries.</param>
    /// <param name="count">How many retries there are.</param>
    public void SetRetryParams(int dur, int count) => (m_RetryDuration, m_RetryCount) = (dur, count);

    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() != false;

    /// <summary>The offset from the anchor is in layout units.</summary>
    public void ShowAd(int x, int y, SdkAdPosition pos)
    {
        if (m_AdInterface == null)
        {
            return;
        }

        Place(x, y, pos);
        Timer.CancelAndForget(ref m_RetryTimer);
        m_ObjViewbg.IfAlive()?.SetActive(true);
        if (!TryShow() && m_RetryDuration >= 1)
        {
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(), m_RetryDuration, m_RetryCount);
        }
    }

    /// <inheritdoc cref="ShowAd"/>
    public void SetMixViewAdPosY(int x, int y, SdkAdPosition pos)
    {
        Place(x, y, pos);
        m_AdInterface?.SyncAdPosition();
    }

    public void HideAd()
    {
        if (m_AdInterface != null)
        {
            Timer.CancelAndForget(ref m_RetryTimer);
            m_AdInterface.HideAd();
            m_ObjViewbg.IfAlive()?.SetActive(false);
        }
    }

    protected override void OnDestroy() => Timer.CancelAndForget(ref m_RetryTimer);

    private void Place(int x, int y, SdkAdPosition pos)
    {
        m_AdInterface?.adMixPos = pos;
        m_AdInterface?.adCustomGrid =
            new Vector2Int((int)CustomExtensions.Pixel2DP(x), (int)CustomExtensions.Pixel2DP(AdjustY(y, Screen.Size)));
    }

    private bool TryShow()
    {
        if (m_AdInterface?.ShowAd("") != true)
        {
            return false;
        }

        Timer.CancelAndForget(ref m_RetryTimer);
        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        m_AdPlacement?.RecordShowTime();
        return true;
    }
}
