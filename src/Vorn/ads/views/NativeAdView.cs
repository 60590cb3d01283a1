/*
 * Connects a named ad handler to the labels and images of a view. ShowAd drops the previous
 * handler, binds the new one, draws what it already has, and then optionally starts a load whose
 * callbacks draw again. With automatic showing on, enabling the view also starts a timer that
 * repeats ShowAd until the view is disabled. The handler stays bound through disabling and is
 * released on destruction or by the next ShowAd.
 */
namespace Vorn;

/// <summary>Lays out a native ad with the game's own labels and images, and asks for a new one now and then.</summary>
public class NativeAdView : Behaviour
{
    [Authored] private Text m_TitleLabel;
    [Authored] private Text m_SocialContextLabel;
    [Authored] private Text m_CallToActionLabel;
    [Authored] private Image m_CoverImage;
    [Authored] private Image m_IconImage;
    [Authored] private Button m_CallToActionButton;
    [Authored] private SceneObject m_Root;
    [Authored] private SceneObject m_LoadingAnim;
    [Authored] private bool m_AutoShowOnEnable = true;
    [Authored] private float m_RefreshTime = 30f;
    [Authored] private string m_AdName = "";

    private int m_RefreshTimer = -1;
    private INativeAdHandler? m_Handler;

    public void ShowAd(string? name, bool load = true)
    {
        // An empty name returns before UnBind, so an ad that is already bound stays.
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        // Needed even for the same name: each refresh comes through here, and without it Render
        // would be bound once more every time.
        UnBind();
        m_AdName = name;
        m_Handler = AdsMgr.S.GetNativeAdHandler(name);
        if (m_Handler == null)
        {
            Log.w("Not Find AdHandler:" + name);
            return;
        }

        // One method serves all three arrivals, since it redraws everything from the handler's
        // current values and so does not depend on their order.
        m_Handler.Bind(Render, Render, Render);
        Render(m_Handler);
        if (load)
        {
            m_Handler.LoadAd();
        }

        m_Handler.RegisterGameObjectForImpression(m_Root, m_CallToActionButton);
    }

    protected override void OnWake() => AdSpinner.Spin(m_LoadingAnim.Transform);

    protected override void OnEnable()
    {
        if (m_AutoShowOnEnable)
        {
            ShowAd(m_AdName);
            m_RefreshTimer = Timer.S.Post2Really(_ => ShowAd(m_AdName), m_RefreshTime, Timer.FOREVER);
        }
    }

    protected override void OnDisable()
    {
        // The root may already be destroyed when the view is disabled during teardown, hence the
        // check.
        m_Root.IfAlive()?.SetActive(false);
        Timer.CancelAndForget(ref m_RefreshTimer);
    }

    protected override void OnDestroy() => UnBind();

    private void UnBind()
    {
        m_Handler?.UnRegisterGameObjectForImpression();
        m_Handler?.UnBind(Render, Render, Render);
        m_Handler = null;
    }

    private void Render(INativeAdHandler ad)
    {
        bool hasContent = ad.adState is AdState.Loaded or AdState.Showing;
        m_LoadingAnim.SetActive(!hasContent);
        m_Root.SetActive(hasContent);
        m_TitleLabel.Value = ad.adTitle;
        m_SocialContextLabel.Value = ad.socialContext;
        m_CallToActionLabel.Value = ad.callToAction;
        (m_IconImage.Sprite, m_IconImage.Enabled) = (ad.iconSprite, ad.iconSprite != null);
        (m_CoverImage.Sprite, m_CoverImage.Enabled) = (ad.coverImage, ad.coverImage != null);
    }
}
