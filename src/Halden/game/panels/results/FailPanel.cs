/*
 * Shows the level number and the diamond total as they stand at opening, and calls Game.StartGame
 * from either button. Clicks pass from the listeners set in OnWake to the callback fields, which
 * hold the handlers from OnUIInit until OnClose.
 */
using Halden.Game;
using Vorn;

/// <summary>Shows that the level is lost. Either button starts it again, and the level flow then closes the panel.</summary>
public sealed class FailPanel : GamePanel
{
    [Authored] private Text m_LevelText;
    [Authored] private Text m_DimondText;
    [Authored] private Button m_SkipBtn;
    [Authored] private Button m_RetryBtn;

    public Action? OnSkipBtnCallBack;
    public Action? OnRetryBtnCallBack;

    public void OnSkipBtn() => OnSkipBtnCallBack?.Invoke();

    public void OnRetryBtn() => OnRetryBtnCallBack?.Invoke();

    public void CloseThis() => UIMgr.S.ClosePanelAsUIID(UIID.FailPanel);

    protected override void OnWake()
    {
        base.OnWake();
        m_SkipBtn?.OnClick.AddListener(OnSkipBtn);
        m_RetryBtn?.OnClick.AddListener(OnRetryBtn);
    }

    protected override void OnUIInit()
    {
        OnSkipBtnCallBack += OnSkipBtnCB;
        OnRetryBtnCallBack += OnRetryBtnCB;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_LevelText.Value = Game.levelNumForShow.ToString();
        m_DimondText.Value = Game.m_DimondNum.ToString();
    }

    protected override void OnClose()
    {
        OnSkipBtnCallBack -= OnSkipBtnCB;
        OnRetryBtnCallBack -= OnRetryBtnCB;
    }

    /// <summary>
    /// Does the same as OnRetryBtnCB. Neither handler calls CloseThis, so the panel stays up until
    /// something else closes it.
    /// </summary>
    private void OnSkipBtnCB() => Game.StartGame();

    private void OnRetryBtnCB() => Game.StartGame();
}
