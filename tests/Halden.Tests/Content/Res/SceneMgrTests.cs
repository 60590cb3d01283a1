/*
 * Exercises SceneMgr's blocking and callback loads against made-up bundles, and checks the current
 * scene, the count of active bundles and what is reported. The tests lean on the frame stepping of
 * the rig: a load is requested, frames are stepped, and only then is the outcome compared.
 * TwoScenes has to run before a load from a bundle, since it provides the scenes One and Two.
 */
using Vorn;
using static Halden.Tests.Content.Downloaded;

namespace Halden.Tests.Content.Res;

public class SceneMgrTests
{
    private static RigOptions Plain => new() { Assets = { ["Scenes/Plain.scene.yaml"] = "children: [{name: Marker}]" } };

    [Fact]
    public void A_scenes_bundle_is_held_for_its_load_and_its_dependencies_until_the_next() => Sandbox.Run(Plain, rig =>
    {
        TwoScenes();

        // One active bundle is left after the step, although the scene's bundle names a second one
        // as its dependency.
        Assert.True(SceneMgr.S.LoadABSceneFromSync("One"));
        rig.Step();
        Assert.Equal(("One", 1), (Scenes.Current.Name, AssetBundleRes.s_ActiveCount));
        Assert.NotNull(Scenes.Find("Marker"));

        // Even an additive load of a built-in scene lets go of the bundle: both scenes stay loaded
        // while the active count falls from 1 to 0.
        Assert.True(SceneMgr.S.LoadBuildInSceneSync("Plain", additive: true));
        Assert.Equal((2, 0), (Scenes.Loaded.Count, AssetBundleRes.s_ActiveCount));
    });

    [Theory]
    [InlineData(0, "One False")]
    [InlineData(2, "One True")]
    public void Overlapping_loads_report_once_each_and_the_later_keeps_its_bundle(int frames, string first) => Sandbox.Run(rig =>
    {
        TwoScenes();
        var told = new List<string>();

        SceneMgr.S.LoadABSceneAsync("One", (name, ok) => told.Add($"{name} {ok} {AssetBundleRes.s_ActiveCount}"));
        // With 0 frames the second request comes before the first has advanced, so One is reported
        // as False; after 2 frames One has already succeeded.
        rig.Step(frames);
        SceneMgr.S.LoadABSceneAsync("Two", (name, ok) => told.Add($"{name} {ok} {AssetBundleRes.s_ActiveCount}"));
        rig.Step(10);

        Assert.Equal([first + (frames == 0 ? " 1" : " 2"), "Two True 1"], told);
        Assert.Equal("Two", Scenes.Current.Name);
    });

    [Fact]
    public void An_unknown_scene_or_a_broken_bundle_is_reported_as_a_failure() => Sandbox.Run(rig =>
    {
        TwoScenes();
        Downloaded.File("Assets/test/scenes", "broken");
        // The two blocking loads give their result at once, so they fill the first two places, and
        // the three callbacks add theirs during the steps.
        var told = new List<bool>
        {
            SceneMgr.S.LoadBuildInSceneSync("Gone"),
            SceneMgr.S.LoadABSceneFromSync("One")
        };
        SceneMgr.S.LoadBuildInSceneAsync("Gone", (_, ok) => told.Add(ok));
        SceneMgr.S.LoadABSceneAsync("One", (_, ok) => told.Add(ok));
        SceneMgr.S.LoadABSceneAsync("Gone", (_, ok) => told.Add(ok));
        rig.Step(10);

        Assert.Equal([false, false, false, false, false], told);
        Assert.Superset(
            new HashSet<string>
            {
                "SceneManager LoadBuildInSceneSysn Failed! SceneName:Gone",
                "SceneManager LoadABSceneFromSync Failed! SceneName:One",
                "SceneManager LoadBuindInSceneAsync Not Done! SceneName:Gone",
                "SceneManager LoadABSceneAsync Not Done! SceneName:One",
                "Not Find AssetData For Asset:Gone",
            },
            rig.Messages(LogKind.Error).ToHashSet());
    });

    private static void TwoScenes() =>
        Bundles(new Bundle("test/scenes", ["One.scene.yaml", "Two.scene.yaml"], "test/shared"), new Bundle("test/shared", []));
}
