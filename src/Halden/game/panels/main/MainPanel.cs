/*
 * Sets the panel up, starts the run on the first press and takes the panel down again. OnUIInit
 * prepares the drawer, the callbacks and the event handlers, and OnPanelOpen then fills the labels
 * and starts the hint. OnPointDown only sets a flag, which OnUpdate picks up to start the game
 * once. OnClose removes the button handlers.
 */
using Vorn;

namespace Halden.Game;

/// <summary>A level's home screen, and the display over its run and its battle. Every level gets a new one.</summary>
public sealed partial class MainPanel : DimondPanel
{
    private const float HandReach = 170f;

    [Authored] private Button m_ShopBtn;
    [Authored] private Text m_LevelText;

    private Transform tip { get => field ?? throw Unset.For(nameof(tip)); set; }
    /// <summary>
    /// Set once and not cleared here, so later presses cannot send OnStartGame again.
    /// </summary>
    private bool m_GameStarted;
    private bool pDown;

    public void OnPointDown() => pDown = true;

    public void OnPointUp() => pDown = false;

    /// <summary>
    /// Wraps to 1, not 0, so the entry at index 0 is left out. With 21 scene names, level 19 leads
    /// to 20, and 20 leads to 1.
    /// </summary>
    public void AddLevelNum() => Game.m_CurLevelNum = Game.m_CurLevelNum + 1 < Scenes.Names.Count() ? Game.m_CurLevelNum + 1 : 1;

    public void OpenHomePage()
    {
    }

    public void OpenGamePage()
    {
    }

    public void CloseThis() => UIMgr.S.ClosePanelAsUIID(UIID.MainPanel);

    /// <summary>
    /// InitSettings comes first because the drawer's handlers rely on the layout it records. The
    /// events must be registered before OnPanelOpen, which itself sends one that this panel
    /// handles.
    /// </summary>
    protected override void OnUIInit()
    {
        InitSettings();
        tip = Transform.Require("Tip");
        AddCallBacks();

        RegisterEvent(EventID.OnAddDimondNum, AddDimondNum);
        RegisterEvent(EventID.OnToastShow, ShowToast);
        RegisterEvent(EventID.OnEmoji, OnShowEmoji);
        RegisterEvent(EventID.OnAddAssItem, AddAssNum);
        RegisterEvent(EventID.CloseSettingUI, OnCloseSettingUI);
        RegisterEvent(EventID.ChangeAssUIShow, ChangeAssUIShow);
        RegisterEvent(EventID.CastleReduceHp, OnCastleReduceHp);
        RegisterEvent(EventID.FinishClear, OnFinishClear);
        RegisterEvent(EventID.BattleStart, OnBattleStart);
        RegisterEvent(EventID.OnAimEnemy, OnAimEnemy);
        RegisterEvent(EventID.ReloadAmo, OnReloadAmo);
        RegisterEvent(EventID.ShowAimTip, ShowAimTip);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        DataClassHandler<GameData>.data?.SetVibrateState(IsBuzzOn);

        var hand = tip.GetChild(0);
        // The hand swings between 170 and -170, one second each way, for as long as the tween
        // lives.
        new Sequence().Append(hand.TweenLocalX(HandReach, 1f)).Append(hand.TweenLocalX(-HandReach, 1f)).WithLoops(Tween.Forever);

        PrepareToasts();
        m_LevelText.Value = Game.levelNumForShow.ToString();
        ShowDimondNum();
        ShowScore();
        ShowAimStar(false);
        // Comes back to ChangeAssUIShow, which gives the score image the sprite of the player's
        // current colour.
        SendEvent(EventID.ChangeAssUIShow);
        StartAimTip();
    }

    protected override void OnClose()
    {
        base.OnClose();
        RemoveCallBacks();
    }

    protected override void OnUpdate()
    {
        if (pDown && !m_GameStarted)
        {
            m_GameStarted = true;
            tip.SceneObject.SetActive(false);
            m_ShopBtn.SceneObject.SetActive(false);
            MoveDrawer(open: false);
            SendEvent(EventID.OnStartGame);
        }
    }

    protected override void OnLateUpdate() => HideEnemyBarWhenCovered();

    private void OnShopBtnCB()
    {
        DataAnalysisMgr.S.CustomEvent(Define.DataAnalysisEvent.EVT_EXTRASYSTEM_CLICK);
        UIMgr.S.OpenPanel(UIID.ShopPanel);
    }
}
