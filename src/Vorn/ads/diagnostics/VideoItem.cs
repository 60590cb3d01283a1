namespace Vorn;

/// <summary>The row of one unit in the <see cref="ADVideoPanel"/>.</summary>
public class VideoItem : UListItemView
{
    [Authored] private Button m_RequestBtn;
    [Authored] private Button m_ShowBtn;
    [Authored] private Text m_PlatformText;
    [Authored] private Text m_StateText;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    public void Init(AdHandler handler, ADVideoPanel panel)
    {
        (m_Handler, m_Panel) = (handler, panel);
        m_PlatformText.Value = handler.adAdapter.adPlatform;
        handler.PreLoadAd();
    }

    protected override void OnWake()
    {
        m_RequestBtn.OnClick.AddListener(() => m_Handler?.PreLoadAd());
        m_ShowBtn.OnClick.AddListener(Show);
    }

    protected override void OnUpdate() => m_StateText.Value = m_Handler?.adState switch
    {
        null => "",
        AdState.Loading => "AD Loading",
        AdState.Failed => "AD Load Failed",
        _ => m_Handler.isAdReady.ToString(),
    };

    // A unit that has just been shown is no longer ready, so it is the show's own answer that counts.
    private void Show()
    {
        if (m_Handler?.ShowAd() == true)
        {
            m_Panel?.CountShow(m_Handler.adAdapter.adPlatform);
        }
    }
}
