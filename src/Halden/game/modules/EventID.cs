/*
 * Numbers the events that the game's classes send and listen for; MainPanel, for one, sends
 * BattleStart and CastleBroken. Each number must stay unique, or two events would share one key.
 */
namespace Halden.Game;

/// <summary>The game's event keys.</summary>
public enum EventID
{
    OnPanelClose = 0,
    OnLanguageTableSwitchFinish = 1,
    OnTaskAdd = 2,
    ShowGuideLine = 3,
    AddWord = 4,
    UnLockPicBtn = 5,
    OnGuidePropertyComplete = 6,
    TaskStateChanged = 7,
    OnSceneLoaded = 8,
    OnStartGame = 9,
    OnAddDimondNum = 10,
    OnToastShow = 11,
    OnEmoji = 12,
    OnAddAssItem = 13,
    CloseSettingUI = 14,
    ChangeAssUIShow = 15,
    CastleReduceHp = 16,
    CastleBroken = 17,
    ReadyToSpawnEnemy = 18,
    BattleStart = 19,
    EnemyDie = 20,
    FinishClear = 21,
    OnAimEnemy = 22,
    ReloadAmo = 23,
    ShowAimTip = 24,
}
