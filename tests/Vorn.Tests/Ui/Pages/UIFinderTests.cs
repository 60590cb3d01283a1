
/*
 * Checks which failed lookups UIFinder logs, on a tree where B holds a Text but is inactive.
 */
namespace Vorn.Tests.Ui.Pages;

public class UIFinderTests
{
    [Fact]
    public void Only_a_missing_child_is_reported() => Sandbox.Run(rig =>
    {
        var root = rig.Build("children: [{name: A, children: [{name: B, active: false, Text: {}}]}]").Transform;

        Assert.NotNull(UIFinder.Find<Text>(root, "A/B"));
        Assert.NotNull(UIFinder.FindInChild<Text>(root.SceneObject, "A", "B"));
        Assert.NotNull(UIFinder.FindInChildChildren<Text>(root, "A", includeInactive: true));
        // All six give null, but the first three log nothing. W and X log one error each and Y
        // logs two, which makes the four messages below, compared in order and by exact spelling.
        Assert.All<object?>(
            [
                UIFinder.FindInChildChildren<Text>(root, "A"),
                UIFinder.Find<Text>(root, "A"),
                UIFinder.FindTransform(null, "A"),
                UIFinder.FindInChild<Text>(root, "W", "B"),
                UIFinder.FindInChild<Text>(root, "A", "X"),
                UIFinder.FindInChildChildren<Text>(root, "Y"),
            ],
            Assert.Null);
        Assert.Equal(
            ["Error Not Find Obj:W", "Error Not Find Compoment:X", "Error Not Find Obj:Y", "Error Not Find:Y"],
            rig.Messages(LogKind.Error));
    });
}
