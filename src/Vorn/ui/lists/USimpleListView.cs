namespace Vorn;

/// <summary>A list of items of one size, one in each row or column.</summary>
public class USimpleListView : IUListView
{
    public Alignment alignment;

    private Vector2 itemSize;

    public override void Init()
    {
        base.Init();
        itemSize = itemPrefab.RequireComponent<IUListItemView>().GetItemSize(-1);
    }

    /// <summary>Centres a short list by shrinking its viewport, which must hang by its top-left corner from the view's centre.</summary>
    public override void AdjustViewportSize(Vector2 contentSize)
    {
        if (alignment == Alignment.Mid && viewPort.IsAlive())
        {
            // A list that has grown gets the whole view back.
            var size = Vector2.LessThanAny(contentSize, scrollRectSize) ? contentSize : scrollRectSize;
            viewPort.Anchor = Anchor.Center;
            viewPort.Pivot = Vector2.UnitY;
            viewPort.SizeDelta = size;
            viewPort.AnchoredPosition = new Vector2(-size.X, size.Y) / 2f;
        }
    }

    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(Maths.Ratio(Along(scrollRectSize), Along(itemSize + spacing))) + 1;

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfLines(lstCount, itemSize) + (2f * Along(padding)));

    public override Vector2 GetItemAnchorPos(int index) => InLine(Along(itemSize + spacing) * index, itemSize, alignment) + padding;

    public override int GetStartIndex() => StartOrZero(LinesPassed(itemSize));

    public override Vector2 GetItemSize(int index) => itemSize;

    public override void HideNonuseableItems() => HideItemsFrom(GetCurrentShowItemNum());
}
