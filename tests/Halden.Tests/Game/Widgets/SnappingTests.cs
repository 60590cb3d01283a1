/*
 * Drives three scroll helpers with calls and simulated drags and checks where the view comes to
 * rest. FourCells builds the common scene: a window 400 wide over content 1600 wide, so 1200 can
 * be scrolled and the four pages rest at 0, 1/3, 2/3 and 1. Tests advance the clock before reading
 * a position that is reached by gliding.
 */
using Vorn;

namespace Halden.Tests.Game.Widgets;

public class SnappingTests
{
    private static readonly Vector2 Middle = new(360f, 640f);

    [Fact]
    public void Page_buttons_glide_between_the_stops_and_report_both_ends() => Sandbox.Run(rig =>
    {
        var view = FourCells(rig, "PageView: {}");
        var pages = view.RequireComponent<PageView>();
        List<(bool, bool)> changes = [];
        pages.OnPageChanged += (before, after) => changes.Add((before, after));
        pages.Init();
        Assert.True(pages.PageNext());

        pages.PageTo(1);
        pages.PageTo(4);
        // No time has passed, so PageTo(1) put the view there at once. Page 4 doesn't exist, since
        // pages count from 0; it logs an error and moves nothing.
        Assert.Equal(1f / 3f, view.HorizontalPosition, 0.001f);
        Assert.Equal(["页码不存在"], rig.Messages(LogKind.Error));

        // The result tells whether the last page is reached: page 2 gives false, page 3 true, and
        // a further call at page 3 true again.
        Assert.Equal((false, true, true), (pages.PageNext(), pages.PageNext(), pages.PageNext()));
        rig.Advance(1.1);
        Assert.Equal(1f, view.HorizontalPosition, 0.001f);

        Assert.False(pages.PageBefore());
        pages.PageTo(0);
        rig.Advance(1.1);
        Assert.Equal(0f, view.HorizontalPosition);
        // A pair says whether there is a page before and one after, so page 3 gives (true, false)
        // and page 0 (false, true). The push past the end adds no entry.
        Assert.Equal([(true, true), (true, true), (true, false), (true, true), (false, true)], changes);
    });

    /// <summary>
    /// With sensitivity 0 the nearest page wins: 150 is less than half of 400 and falls back, 300
    /// goes on. Sensitivity carries the target further, but never past page 3.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0)]
    [InlineData(0, 300, 1)]
    [InlineData(1, 150, 1)]
    [InlineData(9, 300, 3)]
    public void A_drag_ends_on_the_page_that_it_was_heading_for(int sensitivity, int dragged, int page) => Sandbox.Run(rig =>
    {
        var view = FourCells(rig, $"PageView: {{sensitivity: {sensitivity}}}");
        view.RequireComponent<PageView>().Init();
        rig.Drag(Middle, Middle - new Vector2(dragged, 0f));
        rig.Advance(1.1);
        Assert.Equal(page / 3f, view.HorizontalPosition, 0.001f);
    });

    /// <summary>
    /// A drag of 130, less than half a cell, is enough to move on by one. With a count of 1 there
    /// is nowhere to go, so the view stays at 0 throughout.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 4, 1)]
    [InlineData("Vertical", 4, 1)]
    [InlineData("Horizontal", 1, 0)]
    public void The_adjuster_snaps_drags_and_steps_to_whole_cells(string layout, int count, int cell) => Sandbox.Run(rig =>
    {
        var view = FourCells(rig, $"ScrollRectAutoAdjustPosition: {{m_Layout: {layout}}}");
        var adjuster = view.RequireComponent<ScrollRectAutoAdjustPosition>();
        var axis = layout == "Horizontal" ? Vector2.UnitX : Vector2.UnitY;
        adjuster.EnableAutoAdjust(count);

        rig.Drag(Middle, Middle - (axis * 130f));
        AssertRestsAt(cell);
        adjuster.Move2Next();
        AssertRestsAt(2 * cell);
        adjuster.Move2Pre();
        AssertRestsAt(cell);

        void AssertRestsAt(int expected)
        {
            rig.Advance(0.3);
            Assert.Equal(expected / 3f, Vector2.Dot(view.NormalizedPosition, axis), 0.001f);
        }
    });

    [Fact]
    public void A_protected_view_is_put_back_inside_its_ends() => Sandbox.Run(rig =>
    {
        var view = FourCells(rig, "ScrollRectProtect: {}");
        view.NormalizedPosition = new Vector2(1.5f, 0.25f);
        rig.Step();
        // The axis outside its range is put back to 1 within one step, and the one inside keeps
        // its value.
        Assert.Equal(new Vector2(1f, 0.25f), view.NormalizedPosition);
    });

    /// <summary>
    /// Inertia is off, so after a drag nothing but the tested component moves the content. Content
    /// is anchored at the bottom left and is square, which lets the same scene serve both axes.
    /// </summary>
    private static ScrollRect FourCells(Rig rig, string component) => rig.Build($$$"""
        layer: UI
        Canvas: {}
        Raycaster: {}
        children:
          - UiRect: {size: 400}
            HitArea: {}
            ScrollRect: {content: Content, inertia: false}
            {{{component}}}
            children:
              - {name: Content, UiRect: {anchor: BottomLeft, size: 1600}, children: [{name: Page, repeat: {count: 4, step: 0}}]}
        """).Transform.GetChild(0).RequireComponent<ScrollRect>();
}
