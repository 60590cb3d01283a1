/*
 * Checks how scenes replace, join and leave one another. Two small scenes each hold a Diary, whose
 * entries show the order of the life-cycle calls when one scene gives way to the other.
 */
namespace Halden.Engine.Tests;

public class SceneTests
{
    private static RigOptions TwoScenes => new()
    {
        Assets =
        {
            ["Scenes/Old.scene.yaml"] = "children: [{name: old, Diary: {}}, {name: kept}]",
            ["Scenes/New.scene.yaml"] = "children: [{name: new, Diary: {}}]",
        },
    };

    [Fact]
    public void A_held_load_waits_then_replaces_all_but_the_persistent_roots() => Sandbox.Run(TwoScenes, rig =>
    {
        Scenes.Load("Old");
        Scenes.Find("kept")?.KeepAcrossScenes();
        var load = Scenes.LoadAsync("New");
        load.AllowActivation = false;
        rig.Step(5);
        // A held load stops at 0.9 while frames go by, and the old scene stays current.
        Assert.Equal((0.9f, false, "Old"), (load.Progress, load.IsDone, Scenes.Current.Name));
        Diary.Take();

        load.AllowActivation = true;
        rig.Step();

        // Only the start is compared, which leaves room for later entries of the same step; the
        // old scene must be gone before the new one wakes.
        Assert.StartsWith("old disable, old destroy, new wake, new enable, new start", Diary.Take());
        Assert.True(load.IsDone);
        Assert.NotNull(Scenes.Find("kept"));
    });

    [Fact]
    public void An_added_scene_can_be_unloaded_and_an_unknown_one_changes_nothing() => Sandbox.Run(TwoScenes, rig =>
    {
        Scenes.Load("Old");
        Scenes.Load("New", additive: true);
        var unknown = Scenes.LoadAsync("Nowhere");
        rig.Step();
        Assert.True(unknown is { IsDone: true, Failed: true });
        Assert.False(Scenes.Load("Nowhere"));
        // Neither failed load removed or added a scene.
        Assert.Equal(2, Scenes.FindComponents<Diary>().Count);

        Assert.True(Scenes.Unload("New"));
        Assert.Equal("old", Assert.Single(Scenes.FindComponents<Diary>()).Name);
    });
}
