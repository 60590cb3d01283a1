/*
 * Runs the shop from opening to leaving. OnUIInit sets Instance and player and attaches the
 * handlers; OnPanelOpen then works out the price, builds the cells and marks the skins in use. A
 * click on a cell comes in through SetCurSelectHead or SetCurSelectEquip, which only move the
 * frame and dress the PlayerShop figure. The choice reaches the game when OnBackBtnCB stores both
 * ids and closes the panel.
 */
using Vorn;

namespace Halden.Game;

/// <summary>The skin shop: heads are bought here, and heads and outfits are chosen.</summary>
public sealed partial class ShopPanel : DimondPanel
{
    /// <summary>
    /// Reading this before OnAwake has set it throws, and the cells read it while they are being
    /// built.
    /// </summary>
    public static ShopPanel Instance { get => field ?? throw Unset.For(nameof(Instance)); set; }

    [Authored] private Button m_BackBtn;

    private PlayerShop player { get => field ?? throw Unset.For(nameof(player)); set; }

    public Grid? curSelectEquipGrid { get; private set; }

    public Grid? curSelectHeadGrid { get; private set; }

    /// <summary>
    /// Derived from the chosen cell, so the two can't disagree; with no cell it is Wardrobe.NoneId.
    /// </summary>
    public int curSelectEquipId => curSelectEquipGrid?.Id ?? Wardrobe.NoneId;

    public int curSelectHeadId => curSelectHeadGrid?.Id ?? Wardrobe.NoneId;

    public void OnAwake() => Instance = this;

    public void InitData()
    {
        curTitleSelectId = HeadTab;
        UpdateUnlockNeedMoney();
    }

    /// <summary>Chooses the outfit of a cell, or none.</summary>
    public void SetCurSelectEquip(Grid? grid)
    {
        // The cell is stored first, because curSelectEquipId on the next line is read from it.
        curSelectEquipGrid = MoveFrame(curSelectEquipGrid, grid);
        player.SetEquipShow(curSelectEquipId, grid?.item?.MatName ?? "");
    }

    /// <summary>Chooses the head of a cell, or none.</summary>
    public void SetCurSelectHead(Grid? grid)
    {
        curSelectHeadGrid = MoveFrame(curSelectHeadGrid, grid);
        player.SetHeadShow(curSelectHeadId, grid?.item?.MatName ?? "");
    }

    protected override void OnUIInit()
    {
        OnAwake();
        AddCallBacks();
        m_HeadPageView.OnPageChanged += UpdateLRBtnShow;
        m_EquipPageView.OnPageChanged += UpdateLRBtnShow;
        RegisterEvent(EventID.OnAddDimondNum, AddDimondNum);
        player = Game.Transform.GetChild(0).RequireComponent<PlayerShop>();
    }

    protected override void OnPanelOpen(params object[] args)
    {
        DataAnalysisMgr.S.CustomEvent(Define.DataAnalysisEvent.EVT_EXTRASYSTEM_CLICK);
        InitData();
        ShowDimondNum();
        equipAllPageNum = BuildPages(m_EquipScrollView, SkinKind.Equip, Game.equipList.Select(equip => equip.Id), allEquipGrid);
        m_EquipPageView.Init();
        headAllPageNum = BuildPages(m_HeadScrollView, SkinKind.Head, Game.headList.Select(head => head.Id), allHeadGrid);
        m_HeadPageView.Init();
        // Needs the price from InitData and both page counts, which decide the unlock button and
        // the arrows.
        UpdatePageShow();
        UpdateSkinShow();
        player.SceneObject.SetActive(true);
    }

    protected override void OnClose()
    {
        base.OnClose();
        RemoveCallBacks();
        m_HeadPageView.OnPageChanged -= UpdateLRBtnShow;
        m_EquipPageView.OnPageChanged -= UpdateLRBtnShow;
    }

    private static Grid? MoveFrame(Grid? from, Grid? to)
    {
        // The old frame goes off before the new one comes on, so that choosing the same cell again
        // leaves its frame showing.
        from?.ShowFrame(false);
        to?.ShowFrame(true);
        return to;
    }

    private void UpdateSkinShow()
    {
        // Find gives null when no cell has the id, which chooses none. The cells must be built by
        // now.
        SetCurSelectEquip(allEquipGrid.Find(grid => grid.Id == Game.curEquipId));
        SetCurSelectHead(allHeadGrid.Find(grid => grid.Id == Game.curHeadId));
    }

    private void OnBackBtnCB()
    {
        Game.SetEquip(curSelectEquipId);
        Game.SetHead(curSelectHeadId);
        player.SceneObject.SetActive(false);
        UIMgr.S.ClosePanelAsUIID(UIID.ShopPanel);
    }
}
