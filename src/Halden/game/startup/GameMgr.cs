/*
 * Starts two things and holds gameplay back until both have reported. Waking opens the logo panel,
 * and the actor's start adds the start-up chain; each gets a callback that ends in
 * CountPrerequisite. They share one counter, so whichever finishes last starts gameplay.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Owns the game's modules, and starts gameplay once the logo has had its time and the start-up chain has run.</summary>
[TMonoSingleton("[Game]/GameMgr")]
public sealed class GameMgr : AbstractModuleMgr, ISingleton
{
    private const int GAMEPLAY_PREREQUISITES = 2;
    private const float LONG_SCREEN_RATIO = 2f;

    private static GameMgr? s_Instance;

    private int m_GameplayInitSchedule;

    // Null only after the quit, like every scene-object singleton.
    public static GameMgr S => (s_Instance = s_Instance.IfAlive() ?? MonoSingleton.CreateMonoSingleton<GameMgr>())!;

    public void OnSingletonInit()
    {
    }

    public void InitGameMgr()
    {
        Log.i("Init[GameMgr]");
        // A 1080 by 2340 screen gives about 2.17 and has the top of its panels lowered; 1080 by
        // 2160 gives exactly 2 and is left alone.
        if (Screen.Size.Y / Screen.Size.X > LONG_SCREEN_RATIO)
        {
            var panelRoot = UIMgr.S.uiRoot.panelRoot.UiRect;
            panelRoot.OffsetMax = panelRoot.OffsetMax with { Y = -Define.LONG_SCREEN_OFFSET_TOP };
        }
    }

    public void ShowLogoPanel()
    {
        UIDataModule.RegisterStaticPanel();
        // LogoPanel reads its first argument with "as Action", so a delegate of another type would
        // be dropped silently and the count would stop at 1.
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, new Action(OnLogoPanelFinish));
    }

    public void OnLogoPanelFinish() => CountPrerequisite();

    public void OnStartProcessFinish() => CountPrerequisite();

    public void TryStartGameplay()
    {
        // The first finisher returns here with a count of 1, and the second passes with 2. The
        // count is not reset, so each source must report just once.
        if (m_GameplayInitSchedule < GAMEPLAY_PREREQUISITES)
        {
            return;
        }

        GameplayMgr.S.InitGameplay();
        AdsMgr.S.Init();
        AdsMgr.S.InitAllAdData();
        AdsMgr.S.PreloadAllAd();
        GamePlayManager.instance.StartGame();
    }

    protected override void OnActorAwake() => ShowLogoPanel();

    protected override void OnActorStart() => AddMonoCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    private void CountPrerequisite()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }
}
