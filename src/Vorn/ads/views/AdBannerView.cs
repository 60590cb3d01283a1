/*
 * Ties one banner to a scene object. ShowAd binds the placement's ad interface if needed, places
 * the banner by its top left corner in dp, and sizes the rectangle to match. While the banner is
 * showing, each update moves it if the view has a dynamic position, and a load event sizes the
 * rectangle again. Disabling or destroying the object hides the banner. The showing flag ties
 * these paths together.
 */
namespace Vorn;

/// <summary>Shows the banner of a placement where this object lies, and keeps its rectangle the size of the banner.</summary>
public class AdBannerView : Behaviour, IAdInterfaceEventListener
{
    [Authored] private string m_AdPlacementName = "";
    [Authored] private bool m_IsDynamicPosition;
    [Authored] private AdSize m_AdSize = AdSize.MediumRectangle;
    [Authored] private bool m_AutoShowOnEnable = true;
    [Authored] private Transform? m_CenterRoot;

    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    public string adPlacementID => m_AdPlacementName;

    public AdSize adSize { get => m_AdSize; set => m_AdSize = value; }

    private static Camera uiCamera => UIMgr.S.uiRoot.uiCamera;

    public static float DP2Pixel(float dp) => CustomExtensions.DP2Pixel(dp);

    public static float Pixel2DP(float pixel) => CustomExtensions.Pixel2DP(pixel);

    public static Vector3 Position2ScreenPosition(Vector3 position) => uiCamera.WorldToScreenPoint(position);

    public static Vector3 ScreenPosition2Position(Vector3 screenPosition) => uiCamera.ScreenToWorldPoint(screenPosition);

    public static void DeleteZPosition(Transform target) => target.LocalPosition = target.LocalPosition with { Z = 0f };

    /// <param name="name">A placement; by default the view's own.</param>
    public void ShowAd(string? name = null)
    {
        name = string.IsNullOrEmpty(name) ? m_AdPlacementName : name;
        if (name != m_AdPlacementName || m_AdInterface == null)
        {
            // Hiding comes before binding because it acts on the interface still held. It also
            // clears the showing flag, without which the block below would skip the new placement.
            HideAd();
            BindAdInterface(name);
        }

        if (!m_IsShowingAd && m_AdInterface != null)
        {
            // Set before the call, so that a load event raised during it already passes the check
            // in OnAdLoadEvent.
            m_IsShowingAd = true;
            var corner = GetBannerDPPosition();
            AdsMgr.S.ShowBannerAd(m_AdPlacementName, m_AdSize, AdPosition.CustomDefine, corner.x, corner.y);
            SyncViewSize();
        }
    }

    public void HideAd()
    {
        m_IsShowingAd = false;
        m_AdInterface?.HideAd();
    }

    public void BindAdInterface(string placementName)
    {
        // The old interface is detached first, so its later events no longer reach this view.
        m_AdInterface?.adEventListener = null;
        m_AdPlacementName = placementName;
        // An unknown placement or an empty interface name leaves null here, and ShowAd then shows
        // nothing.
        m_AdInterface = TDAdPlacementTable.GetData(placementName)?.adInterface0 is { Length: > 0 } name
            ? AdsMgr.S.GetAdInterface(name)
            : null;
        m_AdInterface?.adEventListener = this;
    }

    public void SyncAdPosition()
    {
        // The manager is called only when the corner differs from the grid position the interface
        // holds, so a view at rest costs just the calculation.
        if (m_IsDynamicPosition && m_IsShowingAd && GetBannerDPPosition() is var corner && corner != m_AdInterface?.adCustomGrid)
        {
            AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, corner.x, corner.y);
        }
    }

    /// <summary>The top left corner of a banner that is centred on the view, from that of the screen.</summary>
    public Vector2Int GetBannerDPPosition()
    {
        var centre = Position2ScreenPosition((m_CenterRoot.IfAlive() ?? Transform).Position);
        // Screen points count Y from the bottom and the banner from the top, hence the subtraction
        // from the height. A 300 by 250 banner centred 400 dp from the left and 300 dp from the
        // top gets the corner 250, 175.
        return new Vector2Int(
            (int)(Pixel2DP(centre.X) - (m_AdSize.width * 0.5f)),
            (int)(Pixel2DP(Screen.Height - centre.Y) - (m_AdSize.height * 0.5f)));
    }

    public void SyncViewSize()
    {
        var toCorner = new Vector3(-DP2Pixel(m_AdSize.width / 2), DP2Pixel(m_AdSize.height / 2), 0f);
        var onScreen = Position2ScreenPosition(Transform.Position) + toCorner;
        var corner = Transform.InverseTransformPoint(ScreenPosition2Position(onScreen));
        // The corner is now in local units, measured from the view's origin, so twice its absolute
        // distance gives the full width and height under the current scaling.
        this.UiRect.SizeDelta = 2f * Vector2.Abs(new Vector2(corner.X, corner.Y));
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
        {
            SyncViewSize();
        }
    }

    protected override void OnEnable()
    {
        if (m_AutoShowOnEnable)
        {
            ShowAd();
        }
    }

    protected override void OnUpdate() => SyncAdPosition();

    protected override void OnDisable() => HideAd();

    protected override void OnDestroy() => HideAd();
}
