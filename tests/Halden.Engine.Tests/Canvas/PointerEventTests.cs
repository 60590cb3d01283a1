/*
 * Checks which object hears a press, a release and a click, and what cancels them. A test builds a
 * canvas from template text, moves the pointer through the rig and compares what the Ear
 * components wrote, in order, with one string. Pointer reports take effect in a frame, so tests
 * that report by hand step the rig before they go on. Ear.Take hands over what was heard so far,
 * which lets a test check one gesture at a time.
 */
namespace Halden.Engine.Tests.Canvases;

public class PointerEventTests
{
    private const string Lower = "name: lower, Image: {}, Ear: {}";

    [Fact]
    public void Events_bubble_to_the_nearest_handler_and_reach_all_on_it_even_while_paused() => Sandbox.Run(rig =>
    {
        // The image has no handler, so its event climbs to a and stops there: outer stays silent.
        // Both the Ear and the PointerSignals on a answer, in the order in which they are written.
        rig.BuildCanvas("name: outer, Ear: {}, children: [{name: a, Ear: {}, PointerSignals: {onDown: .:Ring}, children: [{Image: {}}]}]");
        Time.Scale = 0f;

        rig.Tap(Stages.Middle);

        Assert.Equal("a down, ring, a up, a click", Ear.Take());
    });

    /// <summary>
    /// The upper node comes later among the children and so wins wherever it can be hit. A side
    /// step of 60 takes it off the middle, and a hitPadding of -20 widens it enough to be hit
    /// again. A nested canvas needs an enabled Raycaster of its own, and its sortingOrder counts
    /// only with overrideSorting.
    /// </summary>
    [Theory]
    [InlineData("Image: {color: ffffff00}", "upper")]
    [InlineData("HitArea: {}, layer: Hidden, FadeGroup: {alpha: 0}", "upper")]
    [InlineData("Image: {hittable: false}", "lower")]
    [InlineData("Image: {}, scale: 0", "lower")]
    [InlineData("Image: {}, scale: [1, 1, 0]", "upper")]
    [InlineData("Image: {hitPadding: -20}, at: [60, 0, 0]", "upper")]
    [InlineData("FadeGroup: {blocksHits: false}, children: [{Image: {}}]", "lower")]
    [InlineData("at: [60, 0, 0], children: [{at: [-60, 0, 0], Image: {}}]", "upper")]
    [InlineData("at: [60, 0, 0], RectClip: {}, children: [{at: [-60, 0, 0], Image: {}}]", "lower")]
    [InlineData("Image: {}, Canvas: {}", "lower")]
    [InlineData("Image: {}, Canvas: {}, Raycaster: {enabled: false}", "lower")]
    [InlineData("Image: {}, Canvas: {sortingOrder: -1}, Raycaster: {}", "upper")]
    [InlineData("Image: {}, Canvas: {overrideSorting: true, sortingOrder: -1}, Raycaster: {}", "lower")]
    public void The_topmost_hittable_graphic_gets_the_click(string upper, string winner) => Sandbox.Run(rig =>
    {
        rig.BuildCanvas(Lower, $"name: upper, Ear: {{}}, {upper}");

        rig.Tap(Stages.Middle);

        Assert.Equal($"{winner} down, {winner} up, {winner} click", Ear.Take());
    });

    [Fact]
    public void A_canvas_without_a_camera_lies_over_every_other() => Sandbox.Run(rig =>
    {
        rig.Build("{Canvas: {}, Raycaster: {}, children: [{name: advert, Image: {}}]}");
        rig.BuildCanvas(Lower + ", Canvas: {overrideSorting: true, sortingOrder: 999}, Raycaster: {}");
        var hits = new List<Graphic>();

        UiEvents.RaycastAll(Stages.Middle, hits);

        Assert.Equal(["advert", "lower"], hits.Select(hit => hit.Name));
        Assert.Null(UiEvents.TopmostAt(Vector2.Zero));
    });

    [Fact]
    public void A_raycaster_that_is_switched_off_still_answers_for_its_own_canvas_and_a_click_can_be_handed_over() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(Lower, "name: panel, Image: {}, Ear: {}, Canvas: {}, Raycaster: {enabled: false}");
        var hits = new List<Graphic>();

        // The direct call asks this raycaster alone, so lower is not among the hits.
        canvas.Part<Raycaster>("panel").Raycast(Stages.Middle, hits);
        UiEvents.SendClick(Assert.Single(hits).SceneObject, new PointerEvent());

        Assert.Equal("panel click", Ear.Take());
    });

    /// <summary>
    /// Without a ScrollRect only leaving the image matters: 30 is still on it, 80 is not. Inside
    /// one, 5 is too short to start a drag, while 30 starts it and the click is lost.
    /// </summary>
    [Theory]
    [InlineData("", 30, "lower down, lower up, lower click")]
    [InlineData("", 80, "lower down, lower up")]
    [InlineData("ScrollRect: {},", 5, "lower down, lower up, lower click")]
    [InlineData("ScrollRect: {},", 30, "lower down, lower up")]
    public void A_drag_or_a_release_elsewhere_cancels_the_click(string parent, int distance, string heard) => Sandbox.Run(rig =>
    {
        rig.BuildCanvas($"{parent} children: [{{{Lower}}}]");

        rig.Drag(Stages.Middle, Stages.Middle + new Vector2(distance, 0f));

        Assert.Equal(heard, Ear.Take());
    });

    [Fact]
    public void An_object_destroyed_under_the_pointer_hears_no_more() => Sandbox.Run(rig =>
    {
        var canvas = rig.BuildCanvas(Lower, "name: upper, Image: {}, Ear: {}");
        Pointer.ReportPress(Stages.Middle);
        rig.Step();

        canvas.Require("upper").SceneObject.DestroyNow();
        Pointer.ReportRelease(Stages.Middle);
        rig.Step();

        Assert.Equal("upper down", Ear.Take());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_cut_short_by_lost_focus_or_a_grab_ends_without_a_click_and_the_next_tap_counts(bool isGrab) => Sandbox.Run(rig =>
    {
        rig.BuildCanvas(Lower);
        Pointer.ReportPress(Stages.Middle);
        rig.Step();

        // Each row has one cause: a grab with the focus kept, or lost focus with no grab.
        InputGrab.Owner = isGrab ? new Deaf() : null;
        Host.SetFocused(isGrab);
        rig.Step();
        Assert.Equal("lower down, lower up", Ear.Take());

        InputGrab.Owner = null;
        rig.Tap(Stages.Middle);
        Assert.Equal("lower down, lower up, lower click", Ear.Take());
    });

    private sealed class Deaf : IInputGrabber
    {
        public void OnPointer(Vector2 position, bool isPress)
        {
        }

        public void OnKey(Key key, bool isPress)
        {
        }
    }
}
