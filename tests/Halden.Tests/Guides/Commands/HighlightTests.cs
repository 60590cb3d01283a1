/*
 * Checks that guide steps raise nodes above the highlight mask and put them back as they were. In
 * the first test a probe keeps the step open until the test finishes it; in the second, taps drive
 * two steps in a row. Mask is null when its panel is not found, which is how the tests see that it
 * has gone.
 */
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Guides.Commands;

public class HighlightTests
{
    private static AbstractPanel? Mask => UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel);

    [Fact]
    public void Lifted_nodes_stay_above_the_mask_through_a_re_sort_and_are_put_back() => Board.Run(rig =>
    {
        Time.Scale = 0f;
        var (left, right) = (Board.Open.Child("Left"), Board.Open.Child("Right"));
        GuideScript.RunStep("HighlightUIsCommand:#0,#1;Probe:a", Board.Nodes);
        rig.Step(2);
        for (int i = 0; i < 2; i++)
        {
            Board.Open.SetSortingOrderDirty();
            UIMgr.S.SetPanelSortingOrderDirty();
            rig.Step();
            // If the mask were missing, the expected value would be null and the comparison would
            // fail, so this also shows that the mask is open.
            Assert.All([left, right], node => Assert.Equal(Mask?.sortingOrder + 1, node.RequireComponent<Canvas>().SortingOrder));
        }

        Probe.Named("a").FinishStep();
        rig.Step();

        Assert.Equal((null, null, null), (Mask, left.GetComponent<Canvas>(), left.GetComponent<Raycaster>()));
        Assert.InRange(right.RequireComponent<Canvas>().SortingOrder, Board.Open.sortingOrder + 1, Board.Open.maxSortingOrder - 1);
        Assert.NotNull(right.GetComponent<Raycaster>());
    });

    [Fact]
    public void The_next_step_can_lift_the_same_node_in_the_same_call() => Board.Run(rig =>
    {
        GuideScript.Track("1 / EmptyTrigger", $"""
            1 / 1 / 0 / EmptyTrigger / HighlightUICommand:#0;ButtonCommand:#0 / {Board.Nodes}
            2 / 1 / 1 / EmptyTrigger / HighlightUICommand:#0,false;ButtonHackCommand:#0 / {Board.Nodes}
            """);
        // The taps on Right are swallowed. The first tap on Left ends step 1 and the second ends
        // step 2, which must have lifted the node again by then.
        foreach (var point in new[] { Board.Right, Board.Left, Board.Right, Board.Left, Board.Left })
        {
            rig.Step();
            rig.Tap(point);
        }

        // The last step asked for the mask to stay, and it takes the last tap.
        Assert.Equal(("left left ", true), (Board.Open.Heard, GuideMgr.S.IsGuideFinish(1)));
        Assert.NotNull(Mask);
    });
}
