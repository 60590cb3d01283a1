/*
 * Fills a template with one app's row and opens that app's download when the button is clicked.
 * The app arrives through SetIdentifyer, from a list's cell renderer or from OnWake, and UpdateUI
 * copies it into the fields that are present. The click hands the stored app to RemoteConfigMgr.
 */
namespace Vorn;

/// <summary>Presents one app, with whichever of its pictures, texts and button the template has.</summary>
public sealed class CrossExtensionView : Behaviour
{
    [Authored] private Button? m_DownloadButton;

    // Shows one of the other apps, at random, without being told to.
    [Authored] private bool m_AutoShow;

    [Authored] private NetImageView? m_IconImage;
    [Authored] private NetImageView? m_PreviewImage;
    [Authored] private Text? m_NameLabel;
    [Authored] private Text? m_DescLabel;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    public void SetIdentifyer(string identifier) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifier));

    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? handler)
    {
        // Null, or the app already held, changes nothing, so a view keeps its former app when a
        // lookup gives null.
        if (handler != null && handler != m_ConfigHandler)
        {
            m_ConfigHandler = handler;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        if (m_ConfigHandler is { } app)
        {
            m_IconImage?.imageUrl = app.icon;
            m_PreviewImage?.imageUrl = app.preview_image;
            m_DescLabel?.Value = app.desc;
            m_NameLabel?.Value = app.name;
        }
    }

    /// <summary>
    /// Before an app is set this passes null, for which OpenAppDownloadUrl opens nothing.
    /// </summary>
    public void OnClickDownloadButton() => RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);

    protected override void OnWake()
    {
        m_DownloadButton?.OnClick.AddListener(OnClickDownloadButton);
        if (m_AutoShow)
        {
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
        }
    }
}
