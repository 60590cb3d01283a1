/*
 * Spreads a pool of item cells over a window of data indices. SetDataCount runs Init on its first
 * call, forgets what every cell shows and refreshes; after that, scroll events refresh only when
 * the layout reports another start index. A refresh sizes the content, frees the cells that left
 * the window and gives them to the indices that entered it, relying on the index range kept from
 * the refresh before. Until SetDataCount has run, forced updates and clicks do nothing.
 */
namespace Vorn;

/// <summary>
/// A long list in a scroll view that keeps only a screenful of item instances, and has them filled as they come into
/// view. A subclass gives the layout; its positions run from the content's centre, y upwards.
/// </summary>
public abstract partial class IUListView : Behaviour, IPointerClickHandler
{
    private static readonly Color s_MaskColor = Color.FromBytes(0, 0, 0, 5);

    /// <summary>The item template, which carries an <see cref="IUListItemView"/>.</summary>
    public SceneObject itemPrefab;
    public Layout layout;
    public Vector2 padding;
    public Vector2 spacing;
    public bool needMask;

    [Authored] protected ScrollRect m_ScrollRect;
    [Authored] protected UiRect content;
    [Authored] protected UiRect? viewPort;

    protected bool initialized;
    protected Vector2 scrollRectSize;
    protected int lastStartInex;
    protected int lstCount;
    protected Vector2 leftTopCorner;

    private readonly List<CellHandler> m_CellHandlerList = [];
    private CellRenderer? m_CellRenderer;
    /// <summary>
    /// First and last index of the latest refresh, both inclusive. The extreme start values form an
    /// empty range, so every index counts as new.
    /// </summary>
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;

    public delegate void CellRenderer(Transform root, int index);

    public Vector2 normalizedPosition => scrollRect.NormalizedPosition;

    private ScrollRect scrollRect => m_ScrollRect ??= RequireComponent<ScrollRect>();

    /// <summary>
    /// Only stores the renderer, so set it before SetDataCount, or the first cells come into view
    /// unfilled.
    /// </summary>
    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Has every visible cell filled again, also when the count is the same.</summary>
    public void SetDataCount(int count)
    {
        if (!initialized)
        {
            Init();
            initialized = true;
        }

        cellPrecent = CellSnap.Step(count);
        // Freeing the cells and emptying the range belong together: with the old range kept,
        // indices inside it would be skipped and have no cell.
        m_CellHandlerList.ForEach(cell => cell.m_DataIndex = CellHandler.FREE);
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
        (lastStartInex, lstCount) = (-1, count);
        RefreshListView();
    }

    /// <summary>Catches up with the scroll position. Cells that stay in view are not filled again.</summary>
    public void ForceUpdateList()
    {
        if (initialized)
        {
            RefreshListView();
            lastStartInex = GetStartIndex();
        }
    }

    /// <summary>
    /// A negative index is refused here because FREE is -1 and would match an unused cell.
    /// </summary>
    public Transform? GetCellRootByIndex(int index) => index < 0 ? null : FindCell(index)?.m_Root.Transform;

    public int GetCurrentShowItemNum() => initialized ? Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex()) : 0;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!initialized)
        {
            return;
        }

        var view = scrollRect.UiRect;
        leftTopCorner = view.LocalToScreen(view.LocalRect.At(Vector2.UnitY));
        // Turns the screen point into one measured from the content's centre, as item positions
        // are: a press on the top-left corner of a 200 by 400 content gives (-100, 200).
        var point = pointer.Position - leftTopCorner - content.AnchoredPosition + (new Vector2(-content.Width, content.Height) / 2f);
        for (int index = Math.Max(GetStartIndex(), 0), end = index + GetCurrentShowItemNum(); index < end; index++)
        {
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(point - GetItemAnchorPos(index)), GetItemSize(index) / 2f))
            {
                OnClick(index);
                return;
            }
        }
    }

    public virtual void Init()
    {
        scrollRect.OnValueChanged.AddListener(OnValueChanged);
        (scrollRect.Vertical, scrollRect.Horizontal) = (isVertical, !isVertical);

        content ??= new SceneObject(nameof(content), Transform) { Layer = LayerDefine.LAYER_UI }.UiRect;
        content.Anchor = Anchor.TopLeft;
        content.AnchoredPosition = Vector2.Zero;
        content.Transform.LocalPosition = content.Transform.LocalPosition.WithZ(0f);
        content.Transform.LocalScale = Vector3.One;
        scrollRect.Content = content;
        // Read once, so later changes of the view's size don't reach the layouts.
        scrollRectSize = scrollRect.UiRect.LocalRect.Size;

        if (needMask)
        {
            SceneObject.GetOrAddComponent<RectClip>();
            if (GetComponent<Graphic>() == null)
            {
                SceneObject.AddComponent<Image>().Color = s_MaskColor;
            }
        }
    }

    public virtual void AdjustViewportSize(Vector2 contentSize)
    {
    }

    public virtual void OnClick(int index)
    {
    }

    public virtual void OnProgress(float progress)
    {
    }

    public virtual int GetDataCount() => lstCount;

    private void OnValueChanged(Vector2 position)
    {
        int start = GetStartIndex();
        if (start >= 0 && start != lastStartInex)
        {
            RefreshListView();
            lastStartInex = start;
        }
    }

    private void RefreshListView()
    {
        var size = GetContentSize();
        AdjustViewportSize(size);
        // Must come before the positions are computed, since the layouts measure them from the
        // content's current size.
        content.SizeDelta = size;

        int start = Math.Max(GetStartIndex(), 0);
        int end = Math.Min(start + GetCurrentShowItemNum(), lstCount);
        foreach (var cell in m_CellHandlerList)
        {
            if (cell.m_DataIndex < start || cell.m_DataIndex >= end)
            {
                cell.m_DataIndex = CellHandler.FREE;
            }
        }

        for (int index = start; index < end; index++)
        {
            // Indices in the former range still have their cell. Going from 0-5 to 2-7, the cells
            // of 0 and 1 were freed above and now take 6 and 7.
            if (index < m_PreDataIndexMin || index > m_PreDataIndexMax)
            {
                var cell = FindCell(CellHandler.FREE) ?? AddCell();
                cell.m_DataIndex = index;
                cell.UpdatePosition(GetItemAnchorPos(index));
                // A reused cell that was hidden is still inactive while the renderer runs;
                // activity is set once all cells are bound.
                m_CellRenderer?.Invoke(cell.m_Root.Transform, index);
            }
        }

        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);
        m_CellHandlerList.ForEach(static cell => cell.UpdateActivityState());
        // With 10 items and room for 5, the progress runs from 1/7 at start 0 to 1 at start 6.
        OnProgress(Maths.Clamp01((start + 1f) / Math.Max(GetDataCount() - GetMaxShowItemNum() + 2, 1)));
    }

    private CellHandler? FindCell(int dataIndex)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (cell.m_DataIndex == dataIndex)
            {
                return cell;
            }
        }

        return null;
    }

    private CellHandler AddCell()
    {
        var cell = new CellHandler(itemPrefab.Copy(content.Transform));
        m_CellHandlerList.Add(cell);
        return cell;
    }
}
