using System.Collections;
using Halden.Game;
using Ostrova.Game;
using Vorn;

/// <summary>Loads the levels and holds the player's progress, the skins and what the objects of a level share.</summary>
public sealed partial class GamePlayManager : Behaviour
{
    public const int LevelCount = 16;
    public const int TapBuzzMilliseconds = 10;

    private const int ContinueBuzzMilliseconds = 50;

    private static GamePlayManager? s_Instance;

    public static GamePlayManager instance => s_Instance ?? throw Unset.For(nameof(instance));

    /// <summary>The level's manager, or null before the first one has woken.</summary>
    public static GamePlayManager? instanceIfAny => s_Instance;

    /// <summary>The running level's; destroyed while the next level loads, and not set before the first.</summary>
    public CameraCtl cameraCtl;

    /// <inheritdoc cref="cameraCtl"/>
    public PlayerCtl playerCtl;

    public GOPoolMgr m_Pool { get => field ?? throw Unset.For(nameof(m_Pool)); set; }
    public SceneLoad? ao;

    /// <summary>The score of the run, which is also the shooter's ammunition.</summary>
    public int curScore;

    public int curCastleHp = 100;
    public int maxCastleHp = 100;

    private Routine? m_Loading;

    public void StartGame()
    {
        if (m_Loading is not { IsDone: false })
        {
            m_Loading = StartRoutine(WaitToShowPanel());
        }
    }

    public void NextGame() => StartGame();

    /// <summary>True when the castle has fallen.</summary>
    public bool ReduceCastleHp(int damage)
    {
        curCastleHp = Math.Max(curCastleHp - damage, 0);
        return curCastleHp == 0;
    }

    /// <summary>Tells analytics how the level ended: "success", "fail" or "uncompleted".</summary>
    public void ReportLevelEnd(string result) => DataAnalysisMgr.S?.CustomEventDic(
        Define.DataAnalysisEvent.EVT_LEVEL_PASS,
        new Dictionary<string, string>
        {
            ["item_id"] = levelNumForShow.ToString(),
            ["result"] = result,
            ["time"] = (playerCtl.IfAlive()?.rankTime ?? 0f).ToString(),
        });

    public void DoContinueBuzz() => CustomExtensions.DoBuzz(ContinueBuzzMilliseconds);

    public void DOBuzz3()
    {
        if (StoredSettings.GetInt(BuzzKey, 1) > 0 && CustomVibration.HasVibrator())
        {
            CustomVibration.Vibrate([1, 1, 1], 0);
        }
    }

    protected override void OnWake()
    {
        s_Instance = this;
        m_Pool = new GOPoolMgr();
        LoadCatalogue();
        LoadProgress();
        UnlockEquip(Wardrobe.DefaultEquipId);
        UnlockHead(Wardrobe.DefaultHeadId);
        SetEquip(curEquipId);
        SetHead(curHeadId);
    }

    protected override void OnUpdate()
    {
        if (ao is { Progress: >= SceneLoad.ReadyProgress })
        {
            ao.AllowActivation = true;
        }
    }

    protected override void OnAppQuit()
    {
        SaveData();
        ReportLevelEnd("uncompleted");
    }

    private IEnumerator WaitToShowPanel()
    {
        DataAnalysisMgr.S.CustomEventDic(
            Define.DataAnalysisEvent.EVT_LEVEL_START, new Dictionary<string, string> { ["item_id"] = m_CurLevelNum.ToString() });
        curCastleHp = maxCastleHp;
        UIMgr.S.ClosePanelAsUIID(UIID.MainPanel);

        yield return ao = Scenes.LoadAsync("Level" + m_CurLevelNum);

        if (!ao.Failed)
        {
            UIMgr.S.ClosePanelAsUIID(UIID.FailPanel);
            UIMgr.S.ClosePanelAsUIID(UIID.WinPanel);
            UIMgr.S.OpenPanel(UIID.MainPanel);
        }
    }
}
