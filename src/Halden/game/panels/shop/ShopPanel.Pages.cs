/*
 * Builds the pages of heads and outfits and switches between the two tabs. curTitleSelectId is the
 * state that the rest hangs on: IsHeadTab, CurPageView and the page count used for the arrows
 * derive from it, so a tab button sets it before calling UpdatePageShow. The arrows turn the
 * current view's pages, and UpdateLRBtnShow also answers the views' own page events.
 */
namespace Halden.Game;

// The two tabs and their pages of cells.
public sealed partial class ShopPanel
{
    private const int HeadTab = 0;
    private const int EquipTab = 1;
    private const int GridsPerPage = 9;
    private const float PageGap = 30f;

    public SceneObject itemPrefab;

    /// <summary>
    /// Cells stand in the order of the ids they were built from, page after page; RevealHead
    /// divides an index by GridsPerPage and relies on that.
    /// </summary>
    private readonly List<Grid> allEquipGrid = [];
    private readonly List<Grid> allHeadGrid = [];

    [Authored] private ScrollRect m_HeadScrollView;
    [Authored] private ScrollRect m_EquipScrollView;
    [Authored] private PageView m_HeadPageView;
    [Authored] private PageView m_EquipPageView;
    [Authored] private SceneObject m_InfoTip;
    [Authored] private SceneObject m_PagePrefab;
    [Authored] private SceneObject m_GridPrefab;
    [Authored] private Button m_LeftBtn;
    [Authored] private Button m_RightBtn;
    [Authored] private Button m_SkinBtn;
    [Authored] private Button m_EquipBtn;

    private int curTitleSelectId;
    /// <summary>
    /// Both counts come from BuildPages when the panel opens, and must be set before the arrows are
    /// shown.
    /// </summary>
    private int headAllPageNum;
    private int equipAllPageNum;

    private bool IsHeadTab => curTitleSelectId == HeadTab;

    private PageView CurPageView => IsHeadTab ? m_HeadPageView : m_EquipPageView;

    /// <summary>Fills a view with a cell for each skin, and returns the number of pages.</summary>
    private int BuildPages(ScrollRect view, SkinKind kind, IEnumerable<int> ids, List<Grid> grids)
    {
        var content = view.Content ?? throw new InvalidOperationException($"'{view.Name}' has no content.");
        int pages = 0;
        // Twenty ids give pages of 9, 9 and 2 cells, so 3 is returned. With no ids the content
        // keeps its size and 0 is returned.
        foreach (int[] pageIds in ids.Chunk(GridsPerPage))
        {
            var page = m_PagePrefab.Copy(content.Transform);
            pages++;
            // Gaps lie only between pages: three pages 600 wide need 600 * 3 + 30 * 2 = 1860.
            content.SizeDelta = content.SizeDelta.WithX((page.UiRect.Width * pages) + (PageGap * (pages - 1)));
            foreach (int id in pageIds)
            {
                var grid = m_GridPrefab.Copy(page.Transform).RequireComponent<Grid>();
                grid.SetGrid(id, kind);
                grids.Add(grid);
            }
        }

        return pages;
    }

    private void OnSkinBtnCB()
    {
        curTitleSelectId = HeadTab;
        UpdatePageShow();
    }

    private void OnEquipBtnCB()
    {
        curTitleSelectId = EquipTab;
        UpdatePageShow();
    }

    private void UpdatePageShow()
    {
        ShowMark(m_SkinBtn, IsHeadTab);
        ShowMark(m_EquipBtn, !IsHeadTab);
        m_HeadScrollView.SceneObject.SetActive(IsHeadTab);
        m_EquipScrollView.SceneObject.SetActive(!IsHeadTab);
        m_InfoTip.SetActive(!IsHeadTab);
        m_VideoBtn.SceneObject.SetActive(IsHeadTab);
        m_UnlockBtn.SceneObject.SetActive(IsHeadTab);

        m_HeadPageView.PageTo(0);
        m_EquipPageView.PageTo(0);
        // Both views were just sent to their first page, so there is nothing to the left.
        UpdateLRBtnShow(left: false, right: true);
        // Cells cache their lock state, and a click goes by that cache, so both tabs are
        // refreshed.
        allEquipGrid.ForEach(grid => grid.UpdateLock());
        allHeadGrid.ForEach(grid => grid.UpdateLock());
        UpdateUnlockBtnShow();
    }

    /// <summary>
    /// A true result from PageBefore hides the left arrow, and the right one comes back, as there
    /// is now a page to return to.
    /// </summary>
    private void OnLeftBtnCB() => UpdateLRBtnShow(left: !CurPageView.PageBefore(), right: true);

    private void OnRightBtnCB() => UpdateLRBtnShow(left: true, right: !CurPageView.PageNext());

    private void UpdateLRBtnShow(bool left, bool right)
    {
        // A page view has two stops even for a single page, and an arrow to the second would lead nowhere.
        bool paged = (IsHeadTab ? headAllPageNum : equipAllPageNum) > 1;
        m_LeftBtn.SceneObject.SetActive(left && paged);
        m_RightBtn.SceneObject.SetActive(right && paged);
    }
}
