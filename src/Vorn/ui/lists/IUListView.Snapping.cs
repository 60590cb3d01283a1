namespace Vorn;

// Moving the list to an item. A normalised position of 1 is the top, so a vertical list counts these indices from its end.
public abstract partial class IUListView
{
    private const float JumpMargin = 0.001f;

    private Tween? m_AdjustTween;

    /// <summary>Whether <see cref="OnEndDrag"/> snaps to the nearest item.</summary>
    public bool autoAdjustPosition { get; set; }

    /// <summary>The normalised distance from one item to the next; 0 for fewer than two.</summary>
    public float cellPrecent { get; private set; }

    public void Jump2Index(int index)
    {
        if (lstCount > 0)
        {
            scrollRect.VerticalPosition = Math.Clamp((float)index / lstCount, JumpMargin, 1f - JumpMargin);
        }
    }

    public void MoveToTarget(float p) => Move2Target(p);

    public void MoveByIndex(int index) => Move2Target(cellPrecent * index);

    public void Move2Next() => Move2Target(Along(normalizedPosition) + cellPrecent);

    public void Move2Pre() => Move2Target(Along(normalizedPosition) - cellPrecent);

    /// <summary>The view doesn't hear drags by itself: its owner passes them on.</summary>
    public void OnBeginDrag(PointerEvent pointer) => StopSnap();

    /// <inheritdoc cref="OnBeginDrag"/>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (autoAdjustPosition)
        {
            Move2Target(Along(normalizedPosition));
        }
    }

    private void Move2Target(float p)
    {
        if (lstCount < 2)
        {
            return;
        }

        StopSnap();
        m_AdjustTween = CellSnap.Glide(scrollRect, layout, lstCount, p);
    }

    private void StopSnap()
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
    }
}
