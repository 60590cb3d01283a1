namespace Vorn;

/// <summary>A list of one item in each row or column, whose template tells the size of each. A gap precedes every item.</summary>
public class USimpleDiffSizeListView : IUListView
{
    public Alignment alignment;

    private IUListItemView itemView { get => field ?? throw Unset.For(nameof(itemView)); set; }

    public override void Init()
    {
        base.Init();
        itemView = itemPrefab.RequireComponent<IUListItemView>();
    }

    // The first item may have all but left the view, so those after it must fill the view on their own.
    public override int GetMaxShowItemNum()
    {
        int start = GetStartIndex();
        int end = start + 1;
        for (float filled = 0f; end < lstCount && filled < Along(scrollRectSize); end++)
        {
            filled += Stride(end);
        }

        return end - start;
    }

    public override Vector2 GetContentSize() => ContentOfLength(LengthBefore(lstCount));

    public override Vector2 GetItemAnchorPos(int index) => InLine(LengthBefore(index) + Along(spacing), GetItemSize(index), alignment);

    public override int GetStartIndex()
    {
        float passed = isVertical ? spacing.Y : -spacing.X;
        for (int index = 0; index < lstCount; index++)
        {
            passed += Stride(index);
            if (passed > scrollOffset)
            {
                return index;
            }
        }

        return 0;
    }

    public override Vector2 GetItemSize(int index) => itemView.GetItemSize(index);

    private float Stride(int index) => Along(GetItemSize(index) + spacing);

    private float LengthBefore(int index)
    {
        float length = 0f;
        for (int i = 0; i < index; i++)
        {
            length += Stride(i);
        }

        return length;
    }
}
