/*
 * Links the four buttons to their handlers through public callback fields. OnWake attaches the
 * listeners, OnUIInit subscribes the handlers before it prepares the offer, and OnClose removes
 * them. A click that finds an empty field does nothing.
 */
namespace Halden.Game;

// The way from each button to its handler.
public sealed partial class WinPanel
{
    public Action? OnClaimBtnCallBack;
    public Action? OnGetBtnCallBack;
    public Action? OnClaimRewardBtnCallBack;
    public Action? OnLoseBtnCallBack;

    public void OnClaimBtn() => OnClaimBtnCallBack?.Invoke();

    public void OnGetBtn() => OnGetBtnCallBack?.Invoke();

    public void OnClaimRewardBtn() => OnClaimRewardBtnCallBack?.Invoke();

    public void OnLoseBtn() => OnLoseBtnCallBack?.Invoke();

    protected override void OnWake()
    {
        base.OnWake();
        m_ClaimBtn?.OnClick.AddListener(OnClaimBtn);
        m_GetBtn?.OnClick.AddListener(OnGetBtn);
        m_ClaimRewardBtn?.OnClick.AddListener(OnClaimRewardBtn);
        m_LoseBtn?.OnClick.AddListener(OnLoseBtn);
    }

    private void AddCallBacks()
    {
        OnClaimBtnCallBack += OnClaimBtnCB;
        OnGetBtnCallBack += OnGetBtnCB;
        OnClaimRewardBtnCallBack += OnClaimRewardBtnCB;
        OnLoseBtnCallBack += OnLoseBtnCB;
    }

    /// <summary>
    /// Must mirror AddCallBacks line by line, or a handler would outlive the panel's closing.
    /// </summary>
    private void RemoveCallBacks()
    {
        OnClaimBtnCallBack -= OnClaimBtnCB;
        OnGetBtnCallBack -= OnGetBtnCB;
        OnClaimRewardBtnCallBack -= OnClaimRewardBtnCB;
        OnLoseBtnCallBack -= OnLoseBtnCB;
    }
}
