/*
 * Starts the real game in a sandbox and follows it from the logo to play, then to pause and quit.
 * The rig supplies the frames and the time, so waits such as the logo's second are exact. Most
 * checks compare ShowsLogo and IsPlaying at chosen moments, or the log and the events on
 * EventSystem. Listeners have to be registered before the step that they observe.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Content;

namespace Halden.Tests.Game.Startup;

public class GameStartTests
{
    private static readonly TimeSpan HoldAtMost = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Looked up afresh on each reading, as is IsPlaying, so a pair of them describes the present
    /// frame.
    /// </summary>
    private static bool ShowsLogo => UIMgr.S.FindPanel(UIID.LogoPanel) != null;

    private static bool IsPlaying => Scenes.FindComponent<GameplayMgr>() != null;

    [Fact]
    public void The_game_starts_in_its_fixed_order_and_reaches_the_home_screen() => Sandbox.Run(rig =>
    {
        string[] milestones =
        [
            "Init[ApplicationMgr]", "Init[I18Mgr]", "Init[SDKMgr]", "Init[DataAnalysisMgr]", "Init[AdsMgr]",
            "Init[SocialMgr]", "Init[Facebook Socail adapter]", "NotificationMgr init", "total hours:0",
            "Init[GameMgr]", "ExecuteNode:InitEnvironmentNode", "ExecuteNode:LoadTableNode", "ExecuteNode:InitModuleNode",
            "Init ColorModule.", "ExecuteNode:LoginNode", "InitEffectControl.",
        ];
        int scenesAnnounced = 0;
        // Registered before the boot, or the announcement that it counts would be missed.
        EventSystem.S.Register(EventID.OnSceneLoaded, (_, _) => scenesAnnounced++);

        rig.BootToHome();

        // The filter keeps the log's order and its repeats, so a step that runs twice or too early
        // fails the comparison.
        Assert.Equal(milestones, rig.Messages(LogKind.Info).Where(milestones.Contains));
        Assert.Equal(["2", "Failed to OpenPanel, Not Find UIData for UIID:4"], rig.Messages(LogKind.Error));
        Assert.Equal(("Level1", false, 1), (Scenes.Current.Name, ShowsLogo, scenesAnnounced));
        Assert.Equal((true, false), (rig.Platform.KeepsScreenAwake, Pointer.MultiTouchEnabled));
        Assert.All(["[App]/ApplicationMgr", "[SDK]/SDKMgr", "[Game]/GameMgr", "GameEffectRoot"], path => Assert.NotNull(Scenes.Find(path)));
    });

    [Fact]
    public void A_quick_start_up_waits_for_the_logos_second() => Sandbox.Run(rig =>
    {
        rig.BootToLogo();

        // 0.9 s is just under the logo's second and the further 0.2 s just over it, which pins the
        // length from both sides.
        rig.Advance(0.9);
        Assert.Equal((true, false), (ShowsLogo, IsPlaying));
        rig.Advance(0.2);
        Assert.Equal((false, true), (ShowsLogo, IsPlaying));
    });

    [Fact]
    public void The_logo_stays_until_slow_tables_are_read() => Sandbox.Run(rig =>
    {
        using var diskAnswers = new System.Threading.ManualResetEventSlim();
        int unanswered = 0;
        // The handler runs on the thread that logs. Holding it at this message keeps the table
        // reader from finishing, as a slow disk would.
        EngineLog.Logged += entry =>
        {
            // Bounded, so that a read on the main thread, which would wait here for the test itself, holds it up for a minute only.
            if (entry.Message == "Parse Success TDConst" && !diskAnswers.Wait(HoldAtMost))
            {
                System.Threading.Interlocked.Increment(ref unanswered);
            }
        };
        Scenes.Load("Start");

        // Three seconds are well past the logo's own second, so the unfinished tables alone can be
        // keeping it open.
        rig.Advance(3);
        // Taken before the reader is released, since the state changes soon afterwards.
        var whileReading = (ShowsLogo, IsPlaying);
        diskAnswers.Set();
        rig.AwaitWorker(() => IsPlaying);

        // Checked first, because a read on the main thread would make the next assertion fail with
        // a less helpful message.
        Assert.True(
            System.Threading.Volatile.Read(ref unanswered) == 0,
            $"The tables' read waited {HoldAtMost.TotalSeconds:0} s for the test to let the disk answer, so the frames waited on the disk.");
        Assert.Equal((true, false), whileReading);
        Assert.False(ShowsLogo);
    });

    [Fact]
    public void Opening_the_logo_again_restarts_its_time_and_keeps_its_listener() => Sandbox.Run(rig =>
    {
        int calls = 0;
        UIDataModule.RegisterStaticPanel();
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, new Action(() => calls++));
        rig.Advance(0.7);

        // Opens the panel again without a listener, so the call counted below must come from the
        // one given at first.
        Assert.IsType<LogoPanel>(UIMgr.S.FindPanel(UIID.LogoPanel)).OnPanelOpen(firstOpen: false, []);

        // 1.4 s have passed since the first opening but 0.7 s since the second, so no call may
        // have come yet.
        rig.Advance(0.7);
        Assert.Equal(0, calls);
        rig.Advance(2);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void Pause_focus_and_quit_reach_the_bus_and_no_singleton_is_made_at_the_quit()
    {
        // Lives outside the sandbox, because the quit event arrives as the sandbox ends and is
        // compared after that.
        List<string> heard = [];
        Sandbox.Run(rig =>
        {
            rig.BootToLogo();
            foreach (var id in Enum.GetValues<EngineEventID>().Where(id => id.ToString().Contains("Application")))
            {
                EventSystem.S.Register(id, (_, args) => heard.Add($"{id}({string.Join(',', args)}) {MonoSingleton.isApplicationQuit}"));
            }

            Host.SetPaused(true);
        });

        Assert.Equal(
            [
                "OnApplicationPauseChange(True) False", "OnAfterApplicationPauseChange(True) False",
                "OnApplicationFocusChange(False) False", "OnAfterApplicationFocusChange(False) False", "OnApplicationQuit() True",
            ],
            heard);
    }

    [Fact]
    public void Two_presses_of_the_back_key_quit_once_the_modules_run() => Sandbox.Run(rig =>
    {
        rig.BootToLogo();

        // Another key must not count as the first press: F3 and Escape together don't quit, and
        // the second Escape does.
        rig.PressKey(Key.F3);
        rig.PressKey(Key.Escape);
        Assert.False(App.IsQuitRequested);
        rig.PressKey(Key.Escape);
        Assert.True(App.IsQuitRequested);
    });

    [Fact]
    public void The_game_starts_without_a_click_sound_in_its_constants() => Sandbox.Run(rig =>
    {
        // Holds the three heading rows and no data, and takes the place of the packaged table.
        Downloaded.File("config/const.txt", "ID\tKey\tValue\nint\tstring\tstring\nId\tKey\tValue\n");

        rig.BootToGameplay();

        Assert.Equal("", SoundButton.defaultClickSound);
    });
}
