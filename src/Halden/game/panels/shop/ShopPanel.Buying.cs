/*
 * Sells a random locked head for diamonds, and pays diamonds for watching an advert. The price
 * follows the number of heads owned, so a purchase recomputes the price first and the button after
 * it, as the button compares the balance with m_UnlockNeedMoney. AddDimondNum handles the event
 * that the advert reward sends at its end.
 */
namespace Halden.Game;

// Spending diamonds on a random head, and earning them with an advert.
public sealed partial class ShopPanel
{
    private const int FallbackPrice = 100;
    private const int VideoDimondNum = 500;
    private const int AlertMark = 4;

    /// <summary>The price of a head, by the number of heads owned.</summary>
    public int[] UnlockNeedMoneyArr = [];
    public Text unlockNeedMoneyText;

    [Authored] private Button m_UnlockBtn;
    [Authored] private Button m_VideoBtn;

    private int m_UnlockNeedMoney = FallbackPrice;

    private void UpdateUnlockNeedMoney()
    {
        // With 12 prices for 12 heads and 3 owned this reads index 3; with all 12 owned, Min holds
        // the index at 11.
        m_UnlockNeedMoney = Game.headList.Count > UnlockNeedMoneyArr.Length
            ? FallbackPrice
            : UnlockNeedMoneyArr[Math.Min(Game.headUnlockList.Count, UnlockNeedMoneyArr.Length - 1)];
        unlockNeedMoneyText.Value = m_UnlockNeedMoney.ToString();
    }

    private void UpdateUnlockBtnShow()
    {
        bool usable = Game.headUnlockList.Count != Game.headList.Count && Game.m_DimondNum >= m_UnlockNeedMoney;
        m_UnlockBtn.Interactable = usable;
        ShowMark(m_UnlockBtn, usable);
        ShowMark(m_UnlockBtn, usable, AlertMark);
    }

    private void OnUnlockBtnCB()
    {
        // The draw comes before the payment, so nothing is charged when there is no head to draw.
        if (Game.DrawLockedHead() is not { } id || !Game.ReduceDimondNum(m_UnlockNeedMoney))
        {
            return;
        }

        Game.UnlockHead(id);
        Game.SaveData();
        RevealHead(allHeadGrid.FindIndex(grid => grid.Id == id));
        UpdateUnlockNeedMoney();
        UpdateUnlockBtnShow();
    }

    /// <summary>The head was drawn at random, so the player has to be shown which it is.</summary>
    private void RevealHead(int index)
    {
        var grid = allHeadGrid[index];
        grid.UpdateLock();
        // Integer division gives the page, counted from zero: index 20 is on page 2.
        m_HeadPageView.PageTo(index / GridsPerPage);
        grid.Transform.LocalScale = Vector3.Zero;
        grid.Transform.TweenScale(1f, 0.9f).WithEase(Ease.OutElastic);
    }

    private void OnVideoBtnCB() => PlayRewardAd(nameof(OnVideoBtnCB), () =>
    {
        SetInteractable(false, m_UnlockBtn, m_VideoBtn, m_BackBtn);
        BurstDimonds(MaxBurst);
        TweenDimondValue(Game.m_DimondNum + VideoDimondNum).OnComplete(() =>
        {
            // The unlock button is not simply switched back on below, since it depends on the new
            // balance.
            UpdateUnlockBtnShow();
            SetInteractable(true, m_VideoBtn, m_BackBtn);
            SendEvent(EventID.OnAddDimondNum, 0);
        });
    });

    private void AddDimondNum(int key, params object[] args)
    {
        // Zero has to be tested first, as the int pattern below would match it too. It only
        // redraws the number; another count changes the balance.
        if (args is [0, ..])
        {
            ShowDimondNum();
        }
        else if (args is [int count, ..])
        {
            Game.m_DimondNum += count;
            FlyDimond();
        }
    }
}
