/*
 * Works in lines, a row in a vertical list and a column in a horizontal one, and turns an index
 * into a line and a place within it. Init measures the item template and settles how many items a
 * line holds, so the layout methods depend on it having run.
 */
namespace Vorn;

/// <summary>A list of items of one size, several in each row or column.</summary>
public class UGridListView : IUListView
{
    // The items in a row and in a column; as many as fit when 0 or less.
    [Authored] private int m_MaxRow;
    [Authored] private int m_MaxCol;

    private int numPerRow = 1;
    private int numPerColumn = 1;
    private Vector2 itemSize;

    private int numPerLine => isVertical ? numPerRow : numPerColumn;

    public override void Init()
    {
        base.Init();
        itemSize = itemPrefab.RequireComponent<IUListItemView>().GetItemSize(-1);
        numPerRow = m_MaxRow > 0 ? m_MaxRow : (int)Maths.Ratio(scrollRectSize.X, itemSize.X + spacing.X);
        numPerColumn = m_MaxCol > 0 ? m_MaxCol : (int)Maths.Ratio(scrollRectSize.Y, itemSize.Y + spacing.Y);
        if (numPerRow < 1 || numPerColumn < 1)
        {
            // The counts are kept at 1 or more because the layout divides by the number per line.
            Log.e("ScrollRect size is too small to contain even one item");
            (numPerRow, numPerColumn) = (Math.Max(numPerRow, 1), Math.Max(numPerColumn, 1));
        }
    }

    /// <summary>
    /// Two lines are added for those cut off at either end: a view of 300 with items of 100 gives 5
    /// lines.
    /// </summary>
    public override int GetMaxShowItemNum() => numPerLine * ((int)Maths.Ratio(Along(scrollRectSize), Along(itemSize)) + 2);

    /// <summary>
    /// Rounds up so that a part-filled line counts: 10 items at 4 per line make 3 lines.
    /// </summary>
    public override Vector2 GetContentSize() => ContentOfLength(LengthOfLines((lstCount + numPerLine - 1) / numPerLine, itemSize));

    public override Vector2 GetItemAnchorPos(int index)
    {
        (int line, int place) = Math.DivRem(index, numPerLine);
        var cell = isVertical ? new Vector2(place, line) : new Vector2(line, place);
        return FromTopLeft(cell * (itemSize + spacing), itemSize) + padding;
    }

    public override int GetStartIndex() => StartOrZero(numPerLine * LinesPassed(itemSize));

    public override Vector2 GetItemSize(int index) => itemSize;
}
