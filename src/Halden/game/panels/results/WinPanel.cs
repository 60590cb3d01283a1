using Vorn;

namespace Halden.Game;

/// <summary>Closes a won level: it counts the level, offers a skin where there is one, pays out and starts the next level.</summary>
public sealed partial class WinPanel : DimondPanel
{
    private const int ClaimTimes = 3;
    private const float LeaveSeconds = 0.2f;

    public int baseGetDimondNum = 50;

    [Authored] private SceneObject panelWin;
    [Authored] private Text m_LevelText;
    [Authored] private Text m_GetDimondNum;
    [Authored] private Text m_ClaimDimondNum;
    [Authored] private Text m_ClaimTimes;
    [Authored] private Button m_ClaimBtn;
    [Authored] private Button m_GetBtn;

    private int m_CurGetDimondNum;
    private int m_CurClaimDimondNum;
    private bool clickedClaimAd;
    private bool clickedGet;

    /// <summary>There is one payout, even when an advert's reward arrives after the plain one was taken.</summary>
    private bool IsPaid => clickedClaimAd || clickedGet;

    public void CloseThis() => UIMgr.S.ClosePanelAsUIID(UIID.WinPanel);

    protected override void OnUIInit()
    {
        AddCallBacks();

        PrepareOffer();
        if (isEquip)
        {
            ShowRewardPanel();
        }
        else
        {
            panelWin.SetActive(true);
        }
    }

    /// <param name="args">The number of diamonds picked up in the run comes first.</param>
    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [int pickedUp, ..])
        {
            m_CurGetDimondNum = baseGetDimondNum + pickedUp;
            m_CurClaimDimondNum = ClaimTimes * m_CurGetDimondNum;
            m_ClaimTimes.Value = "X" + ClaimTimes;
        }

        m_LevelText.Value = Game.m_CurLevelNum.ToString();
        ShowDimondNum();
        m_GetDimondNum.Value = m_CurGetDimondNum.ToString();
        m_ClaimDimondNum.Value = m_CurClaimDimondNum.ToString();

        Game.AddLevel(save: true);
        if (panelWin.IsActive)
        {
            DoPercent();
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        RemoveCallBacks();
    }

    /// <summary>Offers the triple payout at once, and the plain one a little later.</summary>
    private void OfferPayouts(float plainDelay)
    {
        m_ClaimBtn.Interactable = true;
        Tweens.Delay(plainDelay, () =>
        {
            if (!IsPaid)
            {
                m_GetBtn.SceneObject.SetActive(true);
                m_GetBtn.Interactable = true;
            }
        }).WithTarget(this);
    }

    private void OnClaimBtnCB() => PlayRewardAd(nameof(OnClaimBtnCB), () =>
    {
        if (!IsPaid)
        {
            clickedClaimAd = true;
            Pay(m_CurClaimDimondNum);
        }
    });

    private void OnGetBtnCB()
    {
        if (!IsPaid)
        {
            clickedGet = true;
            GameExtensions.PlayAdInterAuto(nameof(OnGetBtnCB));
            Pay(m_CurGetDimondNum);
        }
    }

    private void Pay(int dimonds)
    {
        SetInteractable(false, m_ClaimBtn, m_GetBtn);
        BurstDimonds(dimonds);
        TweenDimondValue(Game.m_DimondNum + dimonds, m_CurGetDimondNum == 0 ? 0f : BurstSeconds)
            .OnComplete(() => Tweens.Delay(LeaveSeconds, Leave).OnRealTime().WithTarget(this));
    }

    private void Leave()
    {
        ShowModel(false);
        Game.NextGame();
    }
}
