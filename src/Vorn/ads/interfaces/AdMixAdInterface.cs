using SdkAdPosition = QuorrinAdSdk.Api.AdPosition;

namespace Vorn;

/// <summary>A slot for mixed ads, whose layout and size come from the table "ad_native_view".</summary>
public class AdMixAdInterface : AdFullScreenInterface
{
    public SdkAdPosition adMixPos { get; set; }

    /// <summary>The name of the SDK's layout; see <see cref="AdMixViewStyle"/>.</summary>
    public string adStyle { get; private set; } = "";

    public List<string> adInteractAreas { get; private set; } = [];

    /// <summary>In pixels; 0 leaves it to the SDK.</summary>
    public int width { get; private set; }

    /// <inheritdoc cref="width"/>
    public int height { get; private set; }

    public override void HideAd()
    {
        if (!m_IsShowing)
        {
            return;
        }

        m_IsShowing = false;
        foreach (var handler in m_AdHandler)
        {
            handler.HideAd();
            CheckAdState();
        }
    }

    public override void SyncAdPosition()
    {
        if (m_IsShowing)
        {
            m_AdHandler.ForEach(static handler => handler.SyncAdPosition());
        }
    }

    protected override void InitInterfaceView()
    {
        if (TDAdNativeViewTable.GetData(adInterfaceName) is { } view)
        {
            width = view.pixelWidth;
            height = view.pixelHeight;
            adStyle = view.layoutName;
            adInteractAreas = Helper.String2ListString(view.interactiveArea, "|");
        }
    }
}
