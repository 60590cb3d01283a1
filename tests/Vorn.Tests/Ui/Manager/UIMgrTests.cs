/*
 * Tests the panel manager: stacking, masks, caching, dependent panels, the back key, pages and
 * animation. WithPanels supplies the templates, registers six panel ids and runs the test in a
 * sandbox. A test opens panels through UIMgr.S and steps the rig, after which the hooks have
 * written to ProbePanel's shared transcript. Take empties that transcript, so a call whose result
 * is dropped only clears the entries made so far.
 */
using Vorn.Tests.Core.Events;
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Manager;

public class UIMgrTests
{
    /// <summary>
    /// The names of the ids matter: nameof turns them into template names, and the transcript shows
    /// them as uiName.
    /// </summary>
    private const int A = 901;
    private const int B = 902;
    private const int Kept = 903;
    private const int Many = 904;
    private const int Plain = 905;
    private const int Missing = 906;

    /// <summary>
    /// The button is 200 across in the middle of a stretched panel, so a tap at Middle reaches the
    /// topmost probe that can take it. /:Tap calls the probe's Tap by name.
    /// </summary>
    private const string Probe = """
        layer: UI
        UiRect: {anchor: Stretch}
        Canvas: {}
        Raycaster: {}
        ProbePanel: {}
        children:
          - {UiRect: {size: 200}, Image: {}, Button: {onClick: /:Tap}}
        """;

    private static readonly Vector2 Middle = new(360f, 640f);

    [Fact]
    public void Panels_stack_by_range_then_by_opening_and_the_top_one_gets_the_tap() => WithPanels(rig =>
    {
        UIMgr.S.OpenTopPanel(A);
        UIMgr.S.OpenPanel(B, "x", 2);
        UIMgr.S.OpenBottomPanel(Kept);
        rig.Step();
        // The open hooks run from the bottom of the stack up, not in the order of the calls.
        // Entries before them are left out of the comparison.
        Assert.EndsWith("Kept open(), B open(x 2), A open()", ProbePanel.Take());
        Assert.Equal([0, 10, 20], new[] { Kept, B, A }.Select(id => Panel(id).sortingOrder));

        rig.Tap(Middle);
        // B is already open, so it is raised and gets its open hook again with the new arguments,
        // without a second init.
        UIMgr.S.OpenTopPanel(B, null, "again");
        rig.Step();
        rig.Tap(Middle);

        Assert.Equal("A tap, B open(again), B tap", ProbePanel.Take());
        Assert.Equal((B, A), (UIMgr.S.FindTopPanel(), UIMgr.S.FindTopPanel([B], white: false)));
        Assert.True(UIMgr.S.HasTopPanelInPanel(A));
    });

    [Fact]
    public void A_panel_the_game_calls_see_through_never_covers_another() => WithPanels(rig =>
    {
        UIMgr.S.OpenPanel(A);
        UIMgr.S.OpenTopPanel(B);
        rig.Step();
        Assert.True(UIMgr.S.HasTopPanelInPanel(A));

        UIMgr.AddSeeThroughPanels(B);
        Assert.Equal((false, false), (UIMgr.S.HasTopPanelInPanel(A), UIMgr.S.HasTopPanelInPanel(B)));
        UIMgr.S.OpenTopPanel(Kept);
        rig.Step();
        Assert.True(UIMgr.S.HasTopPanelInPanel(A));
    });

    [Theory]
    [InlineData(PanelHideMask.None, Layers.UI, "A tap")]
    [InlineData(PanelHideMask.UnInteractive, Layers.UI, "")]
    [InlineData(PanelHideMask.Hide, Layers.Hidden, "")]
    public void A_mask_acts_on_the_panels_below_until_its_panel_hides(PanelHideMask mask, int layer, string heard) => WithPanels(rig =>
    {
        UIMgr.S.OpenPanel(A);
        UIMgr.S.OpenPanel(B);
        rig.Step();
        // Without its button B takes no taps itself, so whether A hears one depends on the mask
        // alone.
        Panel(B).Transform.GetChild(0).SceneObject.SetActive(false);
        Panel(B).hideMask = mask;
        rig.Step();
        ProbePanel.Take();

        rig.Tap(Middle);
        Assert.Equal((layer, heard, true), (Panel(A).SceneObject.Layer, ProbePanel.Take(), Panel(A).IsRunning));

        Panel(B).HideSelfPanel();
        rig.Step();
        rig.Tap(Middle);
        Assert.Equal("A tap", ProbePanel.Take());
    });

    [Fact]
    public void A_panel_opened_under_a_hiding_mask_waits_to_be_initialised() => WithPanels(rig =>
    {
        UIMgr.S.topPanelHideMask = PanelHideMask.Hide;
        // The hooks wait for the mask to go and then all run in one step, ending with the close
        // that this listener asks for.
        UIMgr.S.OpenPanel(A, panel => panel.CloseSelfPanel());
        rig.Step(2);
        Assert.Equal("", ProbePanel.Take());

        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        rig.Step();
        Assert.Equal("A init, A open(), A close", ProbePanel.Take());
    });

    [Fact]
    public void Closed_panels_are_kept_only_up_to_their_cache_count() => WithPanels(rig =>
    {
        var made = new List<AbstractPanel>();
        UIMgr.S.OpenPanel(Many, made.Add);
        UIMgr.S.OpenPanel(Many, made.Add);
        rig.Step();
        // Many allows several instances but caches one, so of the two closed here the first is
        // destroyed, and the second is kept and opened again without an init.
        made.ForEach(panel => panel.CloseSelfPanel());
        rig.Step();
        Assert.Equal([true, false], made.Select(panel => panel.IsDestroyed));
        ProbePanel.Take();

        UIMgr.S.OpenPanel(Many);
        rig.Step();
        rig.Tap(Middle);

        Assert.Same(made[1], Panel(Many));
        Assert.Equal("Many open(), Many tap", ProbePanel.Take());
    });

    [Fact]
    public void A_cached_panel_opened_again_from_its_own_close_hook_stays_open() => WithPanels(rig =>
    {
        UIMgr.S.OpenPanel(Kept);
        rig.Step();
        ProbePanel.Take();
        // The panel is opened while it is being closed. The tap at the end shows that it is in use
        // and not put away in the cache.
        ProbePanel.On("Kept close", () => UIMgr.S.OpenPanel(Kept, "again"));

        UIMgr.S.ClosePanelAsUIID(Kept);
        rig.Step();
        rig.Tap(Middle);

        Assert.Equal("Kept close, Kept open(again), Kept tap", ProbePanel.Take());
    });

    [Theory]
    [InlineData("A init")]
    [InlineData("A open()")]
    public void A_hook_may_close_its_panel_and_open_another_that_takes_over_the_record(string hook) => WithPanels(rig =>
    {
        ProbePanel.On(hook, () =>
        {
            UIMgr.S.ClosePanelAsUIID(A);
            UIMgr.S.OpenPanel(B);
        });

        UIMgr.S.OpenPanel(A);
        rig.Step();
        rig.Tap(Middle);

        Assert.EndsWith("B init, B open(), B tap", ProbePanel.Take());
        Assert.Null(UIMgr.S.FindPanel(A));
    });

    [Fact]
    public void A_dependent_panel_moves_to_its_other_master_and_closes_with_the_last() => WithPanels(rig =>
    {
        UIMgr.S.OpenPanel(A);
        UIMgr.S.OpenPanel(B);
        // The offset -1 puts Kept right under B, so its open hook comes between those of A and B.
        // A is a second master, whose arguments are used only once B closes.
        Panel(B).OpenDependPanel(Kept, -1, ["from B"]);
        Panel(A).OpenDependPanel(Kept, ["from A"]);
        Panel(Kept).OpenDependPanel(Many, 5);
        rig.Step();
        Assert.EndsWith("A open(), Kept open(from B), B open(), Many open()", ProbePanel.Take());

        Panel(B).CloseSelfPanel();
        rig.Step();
        Assert.Equal("B close, Kept open(from A)", ProbePanel.Take());

        // Destroying the object counts as a close and runs down the chain: A takes Kept along, and
        // Kept takes Many.
        Panel(A).SceneObject.Destroy();
        rig.Step();
        Assert.Equal("A close, Kept close, Many close", ProbePanel.Take());
        Assert.Equal(-1, UIMgr.S.FindTopPanel());
    });

    /// <summary>
    /// The answer is given by B, the top panel. BLOCK keeps the key from A and PROCESS marks it as
    /// handled, each without the other.
    /// </summary>
    [Theory]
    [InlineData(BackKeyCodeResult.NONE, "B back, A back", false)]
    [InlineData(BackKeyCodeResult.PROCESS, "B back, A back", true)]
    [InlineData(BackKeyCodeResult.BLOCK, "B back", false)]
    [InlineData(BackKeyCodeResult.PROCESS_AND_BLOCK, "B back", true)]
    public void The_back_key_goes_down_the_stack_until_blocked(BackKeyCodeResult answer, string asked, bool handled) => WithPanels(rig =>
    {
        UIMgr.S.OpenPanel(A);
        UIMgr.S.OpenPanel(B, panel => ((ProbePanel)panel).BackAnswer = answer);
        rig.Step();
        ProbePanel.Take();
        var press = new KeyCodeEventInfo();

        EventSystem.S.Send(EngineEventID.BackKeyDown, press);

        Assert.Equal((asked, handled), (ProbePanel.Take(), press.IsProcess()));
    });

    [Theory]
    [InlineData(4, "Failed to OpenPanel, Not Find UIData for UIID:4")]
    [InlineData(Missing, "Failed to Load UI Prefab:906 Path:Resources/UI/Panels/Missing")]
    [InlineData(Plain, "Not Find Panel Class In Prefab For Panel:905")]
    public void A_panel_that_cannot_open_is_an_error_and_the_manager_goes_on(int id, string error) => WithPanels(rig =>
    {
        // The listener must not run for a panel that failed, and closing its id afterwards must
        // not disturb A.
        UIMgr.S.OpenPanel(id, _ => Assert.Fail("The listener ran."));
        UIMgr.S.OpenPanel(A);
        rig.Step();
        UIMgr.S.ClosePanelAsUIID(id);
        rig.Tap(Middle);

        Assert.Contains(error, rig.Messages(LogKind.Error));
        Assert.Equal("A init, A open(), A tap", ProbePanel.Take());
    });

    [Fact]
    public void Panels_outlive_scenes_and_their_event_registrations_end_when_they_close() => WithPanels(rig =>
    {
        int heard = 0;
        UIMgr.S.OpenPanel(Kept, panel => panel.RegisterEvent(ProbeEvent.Waved, (_, _) => heard++));
        rig.Step();
        Scenes.Load("Empty");
        EventSystem.S.Send(ProbeEvent.Waved);

        // No step follows the close, so the registration must end at once, although Kept is cached
        // and not destroyed.
        Panel(Kept).CloseSelfPanel();
        EventSystem.S.Send(ProbeEvent.Waved);

        Assert.Equal(1, heard);
    });

    [Fact]
    public void A_registered_class_can_name_more_resources_to_load_with_its_template() => WithPanels(rig =>
    {
        // B is registered with its class, whose PrepareDynamicResource turns this argument into
        // the Plain path. No step follows, so the resource must be there when the call returns.
        UIMgr.S.OpenPanel(B, "with extra");

        Assert.NotNull(ResMgr.S.GetRes("Resources/UI/Panels/Plain")?.asset);
    });

    [Fact]
    public void A_sub_page_is_attached_once_and_follows_its_panel() => WithPanels(rig =>
    {
        var pages = new List<AbstractPage?>();
        UIMgr.S.OpenPanel(A);
        rig.Step();
        var panel = Panel(A);
        panel.AttachPage(B, panel.Transform, pages.Add);
        panel.AttachPage(B, panel.Transform, pages.Add);
        rig.Step();
        Assert.Equal([panel.GetPage(B), panel.GetPage(B)], pages);
        Assert.Equal((true, 20), (pages[0]?.hasOpen, panel.maxSortingOrder));
        ProbePanel.Take();

        // Closing the page closes the panel that holds it, and the panel's own hook comes first.
        pages[0]?.CloseSelfPanel();

        Assert.Equal("A close, B close", ProbePanel.Take());
    });

    [Fact]
    public void An_animated_panel_comes_in_and_goes_out_on_real_time() => WithPanels(rig =>
    {
        // Scaled time stands still, so each animation can finish within its second only on real
        // time.
        Time.Scale = 0f;
        UIMgr.S.OpenPanel(A);
        Panel(A).SceneObject.AddComponent<AnimatedElement>().ElementName = "A";
        rig.Advance(1);
        Assert.Equal(1f, Panel(A).RequireComponent<FadeGroup>().Alpha);

        ((ProbePanel)Panel(A)).HideSelfWithAnim();
        rig.Advance(1);

        Assert.Equal(0f, Panel(A).RequireComponent<FadeGroup>().Alpha);
        Assert.Equal(["A show in", "A end in", "A show out", "A end out"], rig.Messages(LogKind.Info).Where(line => line.StartsWith("A ")));
    });

    private static void WithPanels(Action<Rig> body)
    {
        // Plain gets a template without a panel class, and Missing gets none at all, which gives
        // two different ways of failing to open.
        var options = new RigOptions { Assets = { ["UI/Panels/Plain.template.yaml"] = "{}", ["Scenes/Empty.scene.yaml"] = "{}" } };
        foreach (string name in new[] { nameof(A), nameof(B), nameof(Kept), nameof(Many) })
        {
            options.Assets[$"UI/Panels/{name}.template.yaml"] = Probe;
        }

        Sandbox.Run(options, rig =>
        {
            UsePanelFolder();
            // Only B names its class. Kept and Many each cache one closed instance, and Many is
            // the one that may be open more than once.
            UIDataTable.AddPanelData(A, null, nameof(A));
            UIDataTable.AddPanelData(B, typeof(ProbePanel), nameof(B));
            UIDataTable.AddPanelData(Kept, null, nameof(Kept), cacheCount: 1);
            UIDataTable.AddPanelData(Many, null, nameof(Many), singleton: false, cacheCount: 1);
            UIDataTable.AddPanelData(Plain, null, nameof(Plain));
            UIDataTable.AddPanelData(Missing, null, nameof(Missing));
            body(rig);
        });
    }
}
