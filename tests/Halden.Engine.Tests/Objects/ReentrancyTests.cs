/*
 * Pins down what happens when hooks change the scene while the engine is still running them.
 * Several cases plant an action in a named Diary hook, trigger it, and compare the Diary
 * transcript or the IsDestroyed flags. The last one lets Meddler make random changes for 20000
 * frames.
 */
namespace Halden.Engine.Tests.Objects;

public class ReentrancyTests
{
    [Fact]
    public void A_pooled_object_that_is_taken_out_during_the_updates_starts_before_it_is_updated() => Sandbox.Run(rig =>
    {
        var taker = new SceneObject("taker").AddComponent<Diary>();
        var pooled = new SceneObject("pooled").AddComponent<Diary>().SceneObject;
        pooled.SetActive(false);
        taker.On("update", () => pooled.SetActive(true));

        rig.Step();

        // The pooled object joins too late for this frame's update but still gets its late update,
        // with enable and start before it. EndsWith skips what was written during set-up.
        Assert.EndsWith("taker update, pooled enable, pooled start, taker late, pooled late", Diary.Take());
    });

    [Fact]
    public void A_behaviour_that_sets_its_own_switch_while_it_wakes_is_enabled_only_afterwards() => Sandbox.Run(rig =>
    {
        var holder = rig.Build("{active: false, Diary: {enabled: false}}");
        holder.Name = "a";
        var diary = holder.RequireComponent<Diary>();
        diary.On("wake", () =>
        {
            // Must not call the enable hook on the spot: "a awake" has to be written before "a
            // enable", which comes once.
            diary.Enabled = true;
            diary.Write("awake");
        });

        holder.SetActive(true);

        Assert.Equal("a wake, a awake, a enable", Diary.Take());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_destroy_hook_adds_to_the_dying_object_goes_with_it(bool asChild) => Sandbox.Run(rig =>
    {
        var dying = new SceneObject("dying");
        Diary? late = null;
        dying.AddComponent<Diary>()
            .On("destroy", () => late = (asChild ? new SceneObject("child", dying.Transform) : dying).AddComponent<Diary>());

        dying.DestroyNow();

        // The pattern also fails on null, so a destroy hook that did not run cannot pass.
        Assert.True(late is { IsDestroyed: true, IsRunning: false });
    });

    [Fact]
    public void A_root_that_a_destroy_hook_makes_in_a_scene_already_emptied_does_not_outlive_the_load() => Sandbox.Run(
        new RigOptions { Assets = { ["Scenes/Added.scene.yaml"] = "children: [{Diary: {}}]", ["Scenes/Next.scene.yaml"] = "{}" } },
        rig =>
        {
            Scenes.Load("Added", additive: true);
            SceneObject? debris = null;
            Scenes.FindComponent<Diary>()?.On("destroy", () => debris = new SceneObject("debris"));

            Scenes.Load("Next");

            // A null debris fails as well, which proves that the hook ran during the load.
            Assert.True(debris?.IsDestroyed);
        });

    [Fact]
    public void A_destroyed_component_goes_even_when_its_object_is_rescued_from_a_doomed_parent() => Sandbox.Run(rig =>
    {
        var parent = new SceneObject("parent");
        var diary = new SceneObject("child", parent.Transform).AddComponent<Diary>();

        parent.Destroy();
        diary.Destroy();
        // Destroy takes effect later, so the child can still leave its parent before the step. Its
        // object is then spared, but the component's own request stands.
        diary.Transform.SetParent(null);
        rig.Step();

        Assert.Equal((true, false), (diary.IsDestroyed, diary.SceneObject.IsDestroyed));
    });

    [Fact]
    public void Hooks_keep_their_order_whatever_other_hooks_do_to_the_scene() => Sandbox.Run(rig =>
    {
        for (int frame = 0; frame < 20000; frame++)
        {
            Meddler.Meddle();
            rig.Step();
            Meddler.All.ForEach(meddler => meddler.CheckAtRest());
            // Comes after the checks, so that destroyed objects are checked once too.
            Meddler.All.RemoveAll(meddler => meddler.IsDestroyed);
        }
    });
}
