/*
 * Checks when hooks run and in which order, from waking to shutting down. Diaries on the objects
 * write down their hooks, and a test compares the transcript, emptying it first where earlier
 * entries would be in the way. Waking, enabling and disabling happen inside the SetActive call
 * that causes them, while start and update wait for a frame, and Destroy for the frame's end. A
 * task hung on a hook lets a test make an object, throw or store a value from inside that hook.
 */
namespace Halden.Engine.Tests.Objects;

public class LifeCycleTests
{
    [Fact]
    public void In_a_loading_scene_all_wakes_and_enables_come_before_any_start() => Sandbox.Run(
        new RigOptions { Assets = { ["Scenes/Two.scene.yaml"] = "children: [{name: a, Diary: {}}, {name: b, Diary: {}}]" } },
        rig =>
        {
            Assert.True(Scenes.Load("Two"));
            rig.Step();

            Assert.Equal("a wake, a enable, b wake, b enable, a start, b start, a update, b update, a late, b late", Diary.Take());
        });

    [Fact]
    public void An_object_wakes_inside_the_call_that_first_makes_it_active() => Sandbox.Run(rig =>
    {
        var parent = rig.Build("{active: false, children: [{name: a, Diary: {}}, {name: b, Diary: {enabled: false}}]}");
        rig.Step();
        Assert.Equal("", Diary.Take());

        parent.SetActive(true);
        // No start appears, since no frame has run since the waking. The disabled Diary on b wakes
        // but isn't enabled.
        Assert.Equal("a wake, a enable, b wake", Diary.Take());

        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal("a disable, a enable", Diary.Take());
    });

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    public void An_object_made_in_a_hook_starts_once_before_its_first_update(string hook) => Sandbox.Run(rig =>
    {
        new SceneObject("maker").AddComponent<Diary>().On(hook, () => new SceneObject("new").AddComponent<Diary>());
        rig.Step(3);

        var entries = Diary.Take().Split(", ").Where(entry => entry is "new start" or "new update").ToList();
        // Distinct keeps first occurrences in order, so this shows that the start came before any
        // update.
        Assert.Equal(["new start", "new update"], entries.Distinct());
        Assert.Single(entries, "new start");
    });

    [Fact]
    public void Destroy_hides_a_subtree_at_once_and_ends_it_with_the_frame() => Sandbox.Run(rig =>
    {
        var root = rig.Build("{children: [{name: a, tag: T, Diary: {}}, {name: asleep, active: false, Diary: {}}]}");
        var child = root.Transform.Require("a");
        rig.Step();
        Diary.Take();

        root.Destroy();
        Assert.True(child.IsAlive());
        Assert.Null(Scenes.FindWithTag("T"));
        Assert.Null(Scenes.FindComponent<Diary>());

        rig.Step();
        // The object still gets this frame's update; asleep never woke, so its Diary writes
        // nothing, not even a destroy.
        Assert.Equal("a update, a late, a disable, a destroy", Diary.Take());
        Assert.False(child.IsAlive());
        Assert.Empty(Scenes.Current.Roots);
    });

    [Fact]
    public void A_destroyed_component_is_skipped_at_once_and_a_delayed_destroy_waits_for_game_time() => Sandbox.Run(rig =>
    {
        var holder = new SceneObject("a");
        holder.AddComponent<Diary>().Destroy();
        Assert.Null(holder.GetComponent<Diary>());

        holder.DestroyAfter(1f);
        Time.Scale = 0.5f;
        // 1.9 real seconds at half speed are 0.95 of game time, just short of 1; the 0.2 more make
        // 1.05.
        rig.Advance(1.9);
        Assert.Single(holder.Components);
        Assert.True(holder.IsAlive());
        rig.Advance(0.2);
        Assert.False(holder.IsAlive());
    });

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_frame_goes_on() => Sandbox.Run(rig =>
    {
        new SceneObject("a").AddComponent<Diary>().On("update", () => throw new InvalidOperationException("broken"));
        new SceneObject("b").AddComponent<Diary>();
        rig.Step();

        Assert.EndsWith("b update, a late, b late", Diary.Take());
        Assert.Equal(["InvalidOperationException: broken"], rig.TakeExceptions());
    });

    [Fact]
    public void Shutting_down_sends_focus_lost_then_quit_newest_first_then_destroys() => Sandbox.Run(rig =>
    {
        // The value is set during the destroying, so finding it in the file shows that settings
        // are saved after that.
        new SceneObject("a").AddComponent<Diary>().On("destroy", () => StoredSettings.SetInt("last word", 7));
        new SceneObject("b").AddComponent<Diary>();
        Diary.Take();
        Host.SetFocused(true);
        // Neither this call nor the one before it leaves an entry, so the transcript below starts
        // with the shutdown.
        Host.SetPaused(false);

        Host.ShutDown();

        Assert.Equal("a focus False, b focus False, b quit, a quit, a disable, a destroy, b disable, b destroy", Diary.Take());
        Assert.Contains("\"last word\": 7", File.ReadAllText(Path.Combine(App.DataFolder, "settings.json")));
    });

    [Fact]
    public void Messages_reach_an_object_its_parents_or_its_descendants() => Sandbox.Run(rig =>
    {
        var top = rig.Build("{Diary: {}, children: [{name: mid, Diary: {}, children: [{name: low, Diary: {}}]}]}");
        top.Name = "top";
        var mid = top.Transform.Require("mid").SceneObject;
        Diary.Take();

        mid.Send("Hear", 1);
        mid.SendUp("Hear", 2);
        mid.SendDown("Hear");
        // A name that no component answers to is passed over without an entry.
        mid.Send("NobodyHasThis");

        Assert.Equal("mid heard 1, mid heard 2, top heard 2, mid heard, low heard", Diary.Take());
    });
}
