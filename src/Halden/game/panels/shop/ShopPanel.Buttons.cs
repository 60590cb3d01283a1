/*
 * Routes a button click in two steps: OnWake ties the button to a public method, and that method
 * invokes a delegate which AddCallBacks has filled with the private handler. OnUIInit attaches the
 * handlers and OnClose takes them off, while the listeners on the buttons stay. A new button needs
 * a listener and an entry in both AddCallBacks and RemoveCallBacks.
 */
namespace Halden.Game;

// The way from each button to its handler.
public sealed partial class ShopPanel
{
    public Action? OnUnlockBtnCallBack;
    public Action? OnVideoBtnCallBack;
    public Action? OnBackBtnCallBack;
    public Action? OnLeftBtnCallBack;
    public Action? OnRightBtnCallBack;
    public Action? OnSkinBtnCallBack;
    public Action? OnEquipBtnCallBack;

    /// <summary>
    /// With no handler attached the delegate is null, and the click does nothing.
    /// </summary>
    public void OnUnlockBtn() => OnUnlockBtnCallBack?.Invoke();

    public void OnVideoBtn() => OnVideoBtnCallBack?.Invoke();

    public void OnBackBtn() => OnBackBtnCallBack?.Invoke();

    public void OnLeftBtn() => OnLeftBtnCallBack?.Invoke();

    public void OnRightBtn() => OnRightBtnCallBack?.Invoke();

    public void OnSkinBtn() => OnSkinBtnCallBack?.Invoke();

    public void OnEquipBtn() => OnEquipBtnCallBack?.Invoke();

    protected override void OnWake()
    {
        base.OnWake();
        m_UnlockBtn?.OnClick.AddListener(OnUnlockBtn);
        m_VideoBtn?.OnClick.AddListener(OnVideoBtn);
        m_BackBtn?.OnClick.AddListener(OnBackBtn);
        m_LeftBtn?.OnClick.AddListener(OnLeftBtn);
        m_RightBtn?.OnClick.AddListener(OnRightBtn);
        m_SkinBtn?.OnClick.AddListener(OnSkinBtn);
        m_EquipBtn?.OnClick.AddListener(OnEquipBtn);
    }

    private void AddCallBacks()
    {
        OnUnlockBtnCallBack += OnUnlockBtnCB;
        OnVideoBtnCallBack += OnVideoBtnCB;
        OnBackBtnCallBack += OnBackBtnCB;
        OnLeftBtnCallBack += OnLeftBtnCB;
        OnRightBtnCallBack += OnRightBtnCB;
        OnSkinBtnCallBack += OnSkinBtnCB;
        OnEquipBtnCallBack += OnEquipBtnCB;
    }

    /// <summary>
    /// Each -= takes off one copy of a handler, so these lines have to match AddCallBacks one for
    /// one.
    /// </summary>
    private void RemoveCallBacks()
    {
        OnUnlockBtnCallBack -= OnUnlockBtnCB;
        OnVideoBtnCallBack -= OnVideoBtnCB;
        OnBackBtnCallBack -= OnBackBtnCB;
        OnLeftBtnCallBack -= OnLeftBtnCB;
        OnRightBtnCallBack -= OnRightBtnCB;
        OnSkinBtnCallBack -= OnSkinBtnCB;
        OnEquipBtnCallBack -= OnEquipBtnCB;
    }
}
