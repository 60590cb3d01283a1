/*
 * Checks a set of static helpers against small scenes that are built from text. The scene tests
 * run in a sandbox, where rig.Step ends a frame; several results hold for one frame only or appear
 * after one, so the place of each step matters.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Utilities;

public class UtilTests
{
    /// <summary>
    /// 448 splits into 400 + 40 + 8, or CD, XL and VIII; 5000 is held at 3999, the largest number
    /// written.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(20, "XX")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(448, "CDXLVIII")]
    [InlineData(5000, "MMMCMXCIX")]
    public void Numbers_are_written_as_Roman_numerals(int number, string numeral) => Assert.Equal(numeral, Util.ToRoman(number));

    [Fact]
    public void Children_are_found_by_name_and_tag_and_clones_are_removed() => Sandbox.Run(rig =>
    {
        var root = rig.Build("""
            tag: Item
            children:
              - {name: Off, active: false, children: [{name: Gem, tag: Item}]}
              - {name: GEM}
              - {name: Ball(Clone)}
            """);
        List<SceneObject> tagged = [];

        // Case is ignored and the search goes down into each child before the next, so Gem inside
        // the inactive Off comes before GEM.
        Assert.Equal(("Gem", "GEM"), (Util.Find(root, "gem")?.Name, Util.Find(root, "gem", includeDisabled: false)?.Name));
        Util.GetObjectsWithTag(root, "Item", tagged, recursive: false);
        Assert.Equal(2, tagged.Count);

        Util.DestroyAllChildrenClones(root, immediate: true);
        Assert.Equal(["Off", "GEM"], root.Transform.Children.Select(child => child.Name));
        Util.DestroyAllChildren(root);
        // Without immediate, the children are gone only after the frame has ended.
        rig.Step();
        Assert.Equal(0, root.Transform.ChildCount);
    });

    [Fact]
    public void The_main_camera_tells_what_is_in_view_and_what_was_clicked() => Sandbox.Run(rig =>
    {
        Assert.False(Util.IsInMainCamera(default(Bounds)));
        rig.Build("{tag: MainCamera, at: [10, 0, -5], Camera: {orthographic: true, orthographicSize: 8}}");
        var crate = rig.Build("{layer: Enemy, at: [10, 0, 0], BoxCollider: {}}");
        rig.Step();

        // With a half height of 8 on a 720 by 1280 screen, the half width is 8 * 720 / 1280 = 4.5.
        // The view therefore ends at x = 14.5, which lies between the near corners 14 and 15 of
        // the two boxes.
        Assert.True(Util.IsInMainCamera(new Bounds(new(14, 7, 50), new(20, 20, 60))));
        Assert.False(Util.IsInMainCamera(new Bounds(new(15, 7, 0), new(20, 20, 0))));

        Pointer.ReportPress(Screen.Size / 2);
        rig.Step();
        Assert.Equal((crate, null), (Util.GetMouseClicked(LayerMask.All), Util.GetMouseClicked(LayerMask.Of(Layers.Road))));
        // A click counts for a single frame, so one more step clears it.
        rig.Step();
        Assert.Null(Util.GetMouseClicked(LayerMask.All));
    });

    [Fact]
    public void Calls_into_the_Android_class_answer_or_warn_but_never_throw() => Sandbox.Run(rig =>
    {
        List<string> warnings = [];
        Logger.onLog += entry => warnings.Add(entry.message);

        Assert.Equal((true, false), (Util.IsPackageInstalled(App.Identifier), Util.IsPackageInstalled("com.example.other")));
        Assert.Null(Util.AndroidLibCallStatic<string>("Vanish"));

        Assert.Equal((2, "Something went wrong when calling Vanish"), (warnings.Count, warnings[0]));
    });
}
