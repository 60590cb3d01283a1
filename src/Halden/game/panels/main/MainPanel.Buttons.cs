/*
 * A click passes through two links: the listener added in OnWake calls a public method, and that
 * method invokes a callback field. OnUIInit fills these fields through AddCallBacks, and OnClose
 * empties them of the panel's own handlers through RemoveCallBacks. A click on a field without
 * subscribers does nothing, because each call is null-conditional.
 */
namespace Halden.Game;

// The way from each button to its handler.
public sealed partial class MainPanel
{
    public Action? OnShopBtnCallBack;
    public Action? OnSettngBtnCallBack;
    public Action? OnMusicBtnCallBack;
    public Action? OnSoundBtnCallBack;
    public Action? OnVibrateBtnCallBack;

    public void OnShopBtn() => OnShopBtnCallBack?.Invoke();

    public void OnSettngBtn() => OnSettngBtnCallBack?.Invoke();

    public void OnMusicBtn() => OnMusicBtnCallBack?.Invoke();

    public void OnSoundBtn() => OnSoundBtnCallBack?.Invoke();

    public void OnVibrateBtn() => OnVibrateBtnCallBack?.Invoke();

    protected override void OnWake()
    {
        base.OnWake();
        m_ShopBtn?.OnClick.AddListener(OnShopBtn);
        m_SettingBtn?.OnClick.AddListener(OnSettngBtn);
        m_MusicBtn?.OnClick.AddListener(OnMusicBtn);
        m_SoundBtn?.OnClick.AddListener(OnSoundBtn);
        m_VibrateBtn?.OnClick.AddListener(OnVibrateBtn);
    }

    private void AddCallBacks()
    {
        OnShopBtnCallBack += OnShopBtnCB;
        OnSettngBtnCallBack += OnSetBtnCB;
        OnMusicBtnCallBack += OnMusicBtnCB;
        OnSoundBtnCallBack += OnSoundBtnCB;
        OnVibrateBtnCallBack += OnVibrateBtnCB;
    }

    /// <summary>
    /// Each line must name the same method that AddCallBacks added. A handler left out here would
    /// still answer clicks after the panel closes.
    /// </summary>
    private void RemoveCallBacks()
    {
        OnShopBtnCallBack -= OnShopBtnCB;
        OnSettngBtnCallBack -= OnSetBtnCB;
        OnMusicBtnCallBack -= OnMusicBtnCB;
        OnSoundBtnCallBack -= OnSoundBtnCB;
        OnVibrateBtnCallBack -= OnVibrateBtnCB;
    }
}
