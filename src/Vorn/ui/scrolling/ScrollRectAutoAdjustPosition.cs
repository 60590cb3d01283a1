namespace Vorn;

/// <summary>Snaps a scroll rect to whole cells after a drag, and steps it from cell to cell.</summary>
public sealed class ScrollRectAutoAdjustPosition : Behaviour, IBeginDragHandler, IEndDragHandler
{
    /// <summary>How far each pixel of a drag carries the snap, in normalised units.</summary>
    private static readonly Vector2 s_CarryPerPixel = new(0.002f, 0.001f);

    [Authored] private Layout m_Layout;
    [Authored] private ScrollRect m_ScrollRect;

    private Tween? m_AdjustTween;
    private int m_Count;
    private float m_CellPrecent;
    private Vector2 m_BeginPosition;

    private float position => AlongAxis(m_ScrollRect.NormalizedPosition);

    /// <summary>With fewer than two cells, every snap goes to the start.</summary>
    public void EnableAutoAdjust(int count)
    {
        m_Count = count;
        m_CellPrecent = CellSnap.Step(count);
    }

    public void Move2Next() => SnapTo(position + m_CellPrecent);

    public void Move2Pre() => SnapTo(position - m_CellPrecent);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
        m_BeginPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer) =>
        SnapTo(position + AlongAxis((m_BeginPosition - pointer.Position) * s_CarryPerPixel));

    protected override void OnWake() => m_ScrollRect ??= RequireComponent<ScrollRect>();

    private float AlongAxis(Vector2 vector) => m_Layout == Layout.Vertical ? vector.Y : vector.X;

    private void SnapTo(float wanted)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = CellSnap.Glide(m_ScrollRect, m_Layout, m_Count, wanted);
    }
}
