/*
 * Checks the scrolling lists, which show many items with few cells by reusing those that leave the
 * view. MakeList builds each list in a view 400 wide and 500 high with items of 100 by 100, and
 * the expected numbers follow from those sizes. Tests set the item count first, since that lays
 * out the cells, then scroll, snap, jump or tap. Probe records a list's callbacks, and LargeFirst
 * supplies items of unequal size.
 */
using Vorn;
using static Halden.Tests.Ui.Screenplay;

namespace Halden.Tests.Ui.Lists;

public class ListViewTests
{
    /// <summary>
    /// A vertical simple list needs 500 / 100 = 5 cells and one more for a partly shown row. The
    /// vertical grid has 4 columns and 7 rows, which makes 28; the horizontal one has 5 rows and 6
    /// columns, which makes 30.
    /// </summary>
    [Theory]
    [InlineData("USimpleListView", "Vertical", 6)]
    [InlineData("USimpleListView", "Horizontal", 5)]
    [InlineData("UGridListView", "Vertical", 28)]
    [InlineData("UGridListView", "Horizontal", 30)]
    [InlineData("USimpleDiffSizeListView", "Vertical", 6)]
    [InlineData("USimpleDiffSizeListView", "Horizontal", 5)]
    public void Ten_thousand_items_scroll_on_a_screenful_of_cells_that_leave_no_hole(
        string kind, string layout, int cells) => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, kind, kind == "UGridListView" ? $"layout: {layout}" : $"layout: {layout}, alignment: Mid");
        var scroll = list.RequireComponent<ScrollRect>();
        list.SetCellRenderer((root, index) => root.Name = $"{index}");
        list.SetDataCount(10_000);
        rig.Step();

        // The drag goes left and up at once, so it scrolls either layout by more than one item and
        // pushes item 0 out of view.
        rig.Drag(Middle, Middle + new Vector2(-170f, 170f));
        Assert.Null(list.GetCellRootByIndex(0));
        // These points lie 5 pixels inside the view's two ends, where a missing cell would show
        // first.
        var toEdge = layout == "Vertical" ? new Vector2(1f, 245f) : new Vector2(195f, 1f);
        foreach (float position in new[] { 0.3137f, 0.77771f, 0f, 1f })
        {
            // A vertical position of 1 is the top, so it is turned round to let both layouts run
            // from first item to last. The loop ends at the far end, which the check for item 9999
            // relies on.
            scroll.NormalizedPosition = layout == "Vertical" ? new Vector2(0f, 1f - position) : new Vector2(position, 0f);
            rig.Step();
            // Cells are named by their index, so anything but two numbers means that a point hit
            // no cell.
            Assert.Matches(@"^\d+ \d+$", $"{UiEvents.TopmostAt(Middle - toEdge)?.Name} {UiEvents.TopmostAt(Middle + toEdge)?.Name}");
        }

        Assert.Equal("9999", list.GetCellRootByIndex(9999)?.Name);
        Assert.Equal(cells, scroll.Content?.Transform.ChildCount);
    });

    [Fact]
    public void Only_indices_that_enter_the_view_are_rendered_until_the_count_is_set_again() => Sandbox.Run(rig =>
    {
        var list = (Probe)MakeList(rig, nameof(Probe));
        var rendered = new List<int>();
        list.SetCellRenderer((_, index) => rendered.Add(index));
        list.SetDataCount(19);
        // Nineteen rows with five in view leave 15 possible first rows, and the top one counts as
        // 1/15. No frame has passed, so progress is reported while the count is being set.
        Assert.Equal(1f / 15f, list.Progress);

        list.Part<UiRect>("content").AnchoredPosition = new Vector2(0f, 100f);
        rig.Step();
        list.ForceUpdateList();
        // The first layout renders 0 to 5 and scrolling by one row adds only 6. The forced update
        // renders nothing again.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], rendered);

        // With one row scrolled away, item 2 covers heights 50 to 150 above the middle. The second
        // tap is level with it but beside the centred cell, so it must not count.
        rig.Tap(Middle + new Vector2(0f, 110f));
        rig.Tap(Middle + new Vector2(150f, 110f));
        Assert.Equal([2], list.Clicks);

        rendered.Clear();
        list.SetDataCount(3);
        // The list is still scrolled by one row, so item 0 stays out of view and two cells are
        // enough.
        Assert.Equal([1, 2], rendered);
        Assert.Equal(2, list.Part<Transform>("content").Children.Count(cell => cell.SceneObject.IsActive));
    });

    /// <summary>
    /// Offsets are from the view's centre, with y upwards. In the first case x is -200 + 5 + 50 =
    /// -145 and y is 250 - 20 - 2 * 110 - 50 = -40. In the last, spacing also comes before the
    /// first item: 250 - 10 - 100 - 10 - 50 = 80.
    /// </summary>
    [Theory]
    [InlineData("USimpleListView", "alignment: Left, spacing: 10, padding: [5, -20]", 2, -145, -40)]
    [InlineData("USimpleListView", "alignment: Right", 0, 150, 200)]
    [InlineData("USimpleListView", "layout: Horizontal, alignment: Top", 1, -50, 200)]
    [InlineData("UGridListView", "spacing: 20", 4, -30, 80)]
    [InlineData("UGridListView", "layout: Horizontal, m_MaxCol: 2", 5, 50, 100)]
    [InlineData("USimpleDiffSizeListView", "alignment: Mid, spacing: 10", 1, 0, 80)]
    public void A_cell_lies_where_its_layout_puts_it(string kind, string settings, int index, float x, float y) => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, kind, settings);
        list.SetDataCount(30);
        rig.Step();

        Assert.Near(Middle + new Vector2(x, y), list.GetCellRootByIndex(index)?.UiRect.ScreenRect.Center ?? default);
    });

    [Fact]
    public void Small_items_after_a_large_one_fill_the_view() => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, "USimpleDiffSizeListView", item: nameof(LargeFirst));
        list.SetDataCount(30);
        // The view now spans 440 to 940 down the content. Item 10 starts at 450 + 9 * 50 = 900, so
        // eleven items are in view, far more than at the top.
        list.Part<UiRect>("content").AnchoredPosition = new Vector2(0f, 440f);
        rig.Step();

        Assert.NotNull(list.GetCellRootByIndex(10));
    });

    [Fact]
    public void A_short_list_is_centred_and_gets_its_view_back_when_it_grows() => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, "USimpleListView", "alignment: Mid, viewPort: Port, content: Port/Rows", "viewport: Port");
        list.SetDataCount(1);
        rig.Step();
        Assert.Near(Middle, list.GetCellRootByIndex(0)?.UiRect.ScreenRect.Center ?? default);

        list.SetDataCount(50);
        Assert.Equal(new Vector2(400f, 500f), list.Part<UiRect>("Port").LocalRect.Size);
    });

    /// <summary>
    /// Five items give stops 0.25 apart. The halfway value 0.625 goes to the lower stop, and 7 is
    /// held to the end.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(0.63f, 0.75f)]
    [InlineData(7f, 1f)]
    public void A_snap_ends_on_the_nearest_item_and_a_drag_stops_it(float wanted, float reached) => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, "USimpleListView", "layout: Horizontal");
        list.SetDataCount(5);
        list.MoveToTarget(wanted);
        rig.Advance(0.3);
        Assert.Equal(reached, list.normalizedPosition.X, 0.001f);

        list.Move2Pre();
        rig.Advance(0.3);
        list.MoveByIndex(0);
        // The drag begins before the move to item 0 has had a frame, so the list must stay one
        // stop back.
        list.OnBeginDrag(new PointerEvent());
        rig.Advance(0.3);
        Assert.Equal(reached - 0.25f, list.normalizedPosition.X, 0.001f);
    });

    /// <summary>
    /// The position is index / count, 25 / 100 = 0.25, held between 0.001 and 0.999.
    /// </summary>
    [Theory]
    [InlineData(25, 0.25f)]
    [InlineData(0, 0.001f)]
    [InlineData(500, 0.999f)]
    public void A_jump_counts_from_the_bottom_and_stops_short_of_the_ends(int index, float position) => Sandbox.Run(rig =>
    {
        var list = MakeList(rig, "USimpleListView");
        list.SetDataCount(100);
        list.Jump2Index(index);

        Assert.Equal(position, list.normalizedPosition.Y, 0.0001f);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Too_few_items_and_too_small_a_grid_do_no_harm(int count) => Sandbox.Run(rig =>
    {
        // An item and its spacing take 1000, more than the view's width of 400, so not one column
        // fits. The error must appear once, even with no items.
        var list = MakeList(rig, "UGridListView", "spacing: 900");
        list.SetDataCount(count);
        list.Jump2Index(0);
        list.Move2Next();
        rig.Advance(0.3);

        Assert.Equal(Vector2.Zero, list.Part<UiRect>("content").AnchoredPosition);
        Assert.Equal(count, list.Part<Transform>("content").ChildCount);
        Assert.Equal(["ScrollRect size is too small to contain even one item"], rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// Triple braces insert values, which leaves single braces to the scene text. The item is
    /// inactive because it serves as the pattern for cells. Port and Rows are used only when the
    /// settings name them; otherwise the tests look for a part called content.
    /// </summary>
    private static IUListView MakeList(
        Rig rig, string kind, string settings = "alignment: Mid", string scroll = "", string item = "UListItemView") =>
        rig.Show<IUListView>($$$"""
            UiRect: {size: [400, 500]}
            ScrollRect: { {{{scroll}}} }
            {{{kind}}}: {itemPrefab: Item, needMask: true, {{{settings}}} }
            children:
              - {name: Item, active: false, UiRect: {size: 100}, Image: {}, {{{item}}}: {}}
              - {name: Port, UiRect: {anchor: Stretch}, children: [{name: Rows, UiRect: {}}]}
            """);

    private sealed class Probe : USimpleListView
    {
        public List<int> Clicks { get; } = [];

        public float Progress { get; private set; }

        public override void OnClick(int index) => Clicks.Add(index);

        public override void OnProgress(float progress) => Progress = progress;
    }

    private sealed class LargeFirst : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => new(100f, index == 0 ? 450f : 50f);
    }
}
