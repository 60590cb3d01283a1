/*
 * Leads both buttons to Decide, which closes the panel and, after a rewarded advert, first adds 20
 * to Game.curScore. Clicks travel from the listeners set in OnWake through the callback fields,
 * which OnUIInit fills and OnClose clears.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Offers more ammunition for an advert. The game stands still from its opening until it closes.</summary>
public sealed class BulletPanel : GamePanel
{
    private const int RefillNum = 20;

    [Authored] private Button m_GetBtn;
    [Authored] private Button m_LoseBtn;

    public Action? OnGetBtnCallBack;
    public Action? OnLoseBtnCallBack;

    public void OnGetBtn() => OnGetBtnCallBack?.Invoke();

    public void OnLoseBtn() => OnLoseBtnCallBack?.Invoke();

    public void CloseThis()
    {
        // This class sets the time scale back to 1 only here, so its own ways out must go through
        // CloseThis.
        Time.Scale = 1f;
        UIMgr.S.ClosePanelAsUIID(UIID.BulletPanel);
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_GetBtn?.OnClick.AddListener(OnGetBtn);
        m_LoseBtn?.OnClick.AddListener(OnLoseBtn);
    }

    protected override void OnUIInit()
    {
        OnGetBtnCallBack += OnGetBtnCB;
        OnLoseBtnCallBack += OnLoseBtnCB;
    }

    protected override void OnClose()
    {
        OnGetBtnCallBack -= OnGetBtnCB;
        OnLoseBtnCallBack -= OnLoseBtnCB;
    }

    private void OnGetBtnCB() => PlayRewardAd("OnClaimBtnCB", () => Decide(refill: true));

    private void OnLoseBtnCB() => Decide(refill: false);

    private void Decide(bool refill)
    {
        // An advert's reward may arrive after the choice was made.
        if (!hasOpen)
        {
            return;
        }

        SetInteractable(false, m_GetBtn, m_LoseBtn);
        if (refill)
        {
            // The score must change before the event is sent: the 0 makes MainPanel redraw its
            // label from Game.curScore without a flying icon. The toast then reads "+20" in the
            // gain colours.
            Game.curScore += RefillNum;
            SendEvent(EventID.OnAddAssItem, 0);
            SendEvent(EventID.OnToastShow, "+" + RefillNum, true);
        }

        CloseThis();
    }
}
