namespace Vorn;

// What a layout must tell, and the arithmetic that the layouts share.
public abstract partial class IUListView
{
    /// <summary>The instances that <see cref="GetItemGameObject"/> has made. They are no cells and are not recycled.</summary>
    protected readonly List<SceneObject> lstItems = [];

    protected bool isVertical => layout == Layout.Vertical;

    /// <summary>How far the content's first edge has moved out of the view.</summary>
    protected float scrollOffset => isVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;

    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    public abstract Vector2 GetItemAnchorPos(int index);

    public abstract int GetStartIndex();

    public abstract Vector2 GetItemSize(int index);

    /// <summary>For owners that fill a list by hand: the instance of that index, or else one more.</summary>
    public virtual SceneObject GetItemGameObject(Transform content, int index)
    {
        if (index >= lstItems.Count)
        {
            lstItems.Add(itemPrefab.Copy(content));
            return lstItems[^1];
        }

        lstItems[index].SetActive(true);
        return lstItems[index];
    }

    public virtual void HideNonuseableItems() => HideItemsFrom(lstCount);

    protected void HideItemsFrom(int first)
    {
        foreach (var item in lstItems.Skip(first))
        {
            item.SetActive(false);
        }
    }

    /// <summary>The part of a size that lies along the list's axis.</summary>
    protected float Along(Vector2 size) => isVertical ? size.Y : size.X;

    protected Vector2 ContentOfLength(float length) => isVertical ? scrollRectSize.WithY(length) : scrollRectSize.WithX(length);

    /// <summary>The length of that many rows or columns with the gaps between them.</summary>
    protected float LengthOfLines(int lines, Vector2 itemSize) => (Along(itemSize) * lines) + (Along(spacing) * Math.Max(lines - 1, 0));

    /// <summary>The number of whole rows or columns that have scrolled out of the view.</summary>
    protected int LinesPassed(Vector2 itemSize) => (int)Maths.Ratio(scrollOffset, Along(itemSize + spacing));

    protected int StartOrZero(int index) => index < 0 || index >= lstCount ? 0 : index;

    /// <summary>The position of an item whose top-left corner lies that far right of and below the content's.</summary>
    protected Vector2 FromTopLeft(Vector2 offset, Vector2 itemSize) =>
        (offset - ((content.LocalRect.Size - itemSize) / 2f)) * new Vector2(1f, -1f);

    /// <summary>The position of an item that is alone in its row or column and begins that far along the list.</summary>
    protected Vector2 InLine(float distance, Vector2 itemSize, Alignment alignment)
    {
        var room = content.LocalRect.Size - itemSize;
        var offset = isVertical
            ? new Vector2(room.X * (alignment switch { Alignment.Left => 0f, Alignment.Right => 1f, _ => 0.5f }), distance)
            : new Vector2(distance, room.Y * (alignment switch { Alignment.Top => 0f, Alignment.Bottom => 1f, _ => 0.5f }));
        return FromTopLeft(offset, itemSize);
    }
}
