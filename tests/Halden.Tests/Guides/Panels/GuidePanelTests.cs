/*
 * Checks where the guide's hands, bubbles and mask appear on the screen. Most tests start a guide
 * step or open a panel, let time pass and compare the centre of a named child with a position
 * worked out from the Board's layout, using AssertAt. The mask test instead builds the mesh and
 * uses Covers to see whether a point is dark.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Guides.Panels;

public class GuidePanelTests
{
    [Fact]
    public void The_hand_bobs_at_the_middle_of_its_node_and_follows_it() => Board.Run(rig =>
    {
        // The offset 5|-20 moves the target from (660, 640) to (665, 620), and after 1.5 seconds
        // the bob adds 7.5. Once the node has moved 100 to the left the hand is at (565, 620),
        // with the bob back at its start.
        GuideScript.RunStep("GuideHandCommand:#1,true,5|-20", Board.Nodes);
        rig.Advance(1.5);
        AssertAt(Board.Right + new Vector2(5f, -20f + 7.5f), EngineUI.GuideHandPanel, "Hand");

        Board.Open.Child("Right").LocalPosition += new Vector3(-100f, 0f, 0f);
        rig.Step();
        AssertAt(Board.Right + new Vector2(-95f, -20f), EngineUI.GuideHandPanel, "Hand");
    });

    [Fact]
    public void A_hand_without_a_target_can_be_clicked() => Board.Run(rig =>
    {
        int clicks = 0;
        EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, (_, _) => clicks++);
        UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel);
        rig.Step();

        rig.Tap(new Vector2(360f, 640f - 150f));

        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_bubble_stays_on_the_screen_and_outlives_the_fade_of_the_step_before() => Board.Run(rig =>
    {
        GuideScript.Track("1 / EmptyTrigger", $"""
            1 / 1 / 0 / EmptyTrigger / MyGuideWordsCommand:1,First,null,null;DelayCommand:0.5
            2 / 1 / 1 / EmptyTrigger / MyGuideWordsCommand:1,Second,#1,0|100;Probe:a / {Board.Nodes}
            """);
        // Step 2 begins after 0.5 seconds, so a fade left over from step 1 has had a second in
        // which to close the panel. The bubble was asked for at (660, 740) and stands 100 further
        // left to stay on the screen.
        rig.Advance(1.55);
        AssertAt(new Vector2(560f, 740f), UIID.MyGuideWordsPanel, "Bubble");
        Assert.Equal("Second", UIMgr.S.FindPanel(UIID.MyGuideWordsPanel)?.SceneObject.FindInChildren<Text>()?.Value);

        Probe.Named("a").FinishStep();
        rig.Step();
        Assert.True(UIMgr.S.HasPanelActiveInScene(UIID.MyGuideWordsPanel));
        rig.Advance(0.5);
        Assert.False(UIMgr.S.HasPanelActiveInScene(UIID.MyGuideWordsPanel));
    });

    [Fact]
    public void The_words_hand_swipes_between_two_nodes() => Board.Run(rig =>
    {
        GuideScript.RunStep("CharaWordsCommand:1,Swipe,#2,0|50,#0,#1", Board.Nodes);
        rig.Advance(1.5);

        // The list is centred on (360, 240), so the offset 0|50 gives y 290. The hand is on its
        // way between the buttons, hence the wider tolerance around (410, 640).
        AssertAt(new Vector2(360f, 290f), UIID.GuideWordsPanel, "Bubble");
        AssertAt((Board.Left + Board.Right) / 2f, UIID.GuideWordsPanel, "Hand", within: 10f);
    });

    [Fact]
    public void The_simple_hand_stands_over_a_point_of_the_scene_or_follows_a_node() => Board.Run(rig =>
    {
        rig.Build("{tag: MainCamera, Camera: {}}");
        UIMgr.S.OpenPanel(UIID.SimpleGuideHandPanel, true, new Vector3(0f, 0f, 5f), new Vector3(0f, 30f, 0f));
        rig.Step();
        AssertAt(new Vector2(360f, 670f), UIID.SimpleGuideHandPanel, "Hand");

        UIMgr.S.OpenPanel(UIID.SimpleGuideHandPanel, false, Vector3.Zero, Vector3.Zero, Board.Open.Child("Left"), Vector3.Right);
        rig.Step();
        AssertAt(Board.Left + new Vector2(100f, 0f), UIID.SimpleGuideHandPanel, "Hand");
    });

    // The left button is 200 x 100 at (160, 640). The rows reach 400 below their list, which ends at y 140.
    [Theory]
    [InlineData(GuideHighlightMask.Shape.NONE, "Left", 160, 640, false)]
    [InlineData(GuideHighlightMask.Shape.Square, "Left", 250, 682, true)]
    [InlineData(GuideHighlightMask.Shape.Square, "Left", 160, 700, false)]
    [InlineData(GuideHighlightMask.Shape.CircleSquare, "Left", 250, 682, false)]
    [InlineData(GuideHighlightMask.Shape.CircleSquare, "Left", 250, 640, true)]
    [InlineData(GuideHighlightMask.Shape.Circle, "Left", 160, 730, true)]
    [InlineData(GuideHighlightMask.Shape.Circle, "Left", 240, 720, false)]
    [InlineData(GuideHighlightMask.Shape.Square, "List/Rows", 360, 150, true)]
    [InlineData(GuideHighlightMask.Shape.Square, "List/Rows", 360, 130, false)]
    public void The_mask_is_dark_everywhere_but_in_its_hole(GuideHighlightMask.Shape shape, string target, int x, int y, bool isOpen) =>
        Board.Run(rig =>
        {
            var mask = rig.Build(
                "{layer: UI, UiRect: {anchor: Stretch}, RawImage: {}, GuideHighlightMask: {m_MaskMaterial: UI/Panels/Guide/Mask}}",
                Board.Open.Transform).RequireComponent<GuideHighlightMask>();
            (mask.shape, mask.target) = (shape, Board.Open.Child(target).UiRect);
            rig.Step();
            var mesh = new UiMesh();
            mask.RequireComponent<RawImage>().Build(mesh);

            // Mesh positions count from the screen centre. The fractions keep the point off
            // whole-pixel edges, where it could count for both neighbouring quads.
            var point = new Vector2(x + 0.3f, y + 0.1f) - (Screen.Size / 2f);
            // One covering quad means dark and none means open; two would mean that quads overlap.
            // The circle rows bound the radius: 90 above the centre is open, while 80 across and
            // 80 up, a distance of about 113, is dark.
            Assert.Equal(isOpen ? 0 : 1, Enumerable.Range(0, mesh.QuadCount).Count(quad => Covers(mesh.Quad(quad).ToArray(), point)));
        });

    /// <summary>
    /// Needs a convex quad with its corners in order, in either direction: inside, the cross
    /// products share one sign. For (0,0), (0,2), (2,2), (2,0) the point (1,1) gives -2 four times,
    /// while (3,1) gives both -6 and 2 and is outside. A quad shrunk to one point gives only zeros
    /// and covers nothing.
    /// </summary>
    private static bool Covers(UiVertex[] quad, Vector2 point)
    {
        float[] sides =
            [.. quad.Select((corner, i) => Cross(quad[(i + 1) % quad.Length].Position - corner.Position, point - corner.Position))];
        return sides.Any(side => side > 0f) != sides.Any(side => side < 0f);

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    private static void AssertAt<T>(Vector2 expected, T panel, string child, float within = 1f)
        where T : struct
    {
        var actual = UIMgr.S.FindPanel(panel)?.Transform.Require(child).UiRect.ScreenRect.Center ?? Vector2.NaN;
        Assert.Near(expected, actual, within);
    }
}
