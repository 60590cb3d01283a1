namespace Vorn;

/// <summary>Pops a box up at the pointer, opening away from the nearer edges of the screen.</summary>
public class PositionAdjuster : Behaviour
{
    [Authored] private UiRect m_Root;
    [Authored] private Vector2 m_Offset;
    [Authored] private float m_AnimTime = 0.2f;
    [Authored] private Ease m_AnimEase = Ease.OutQuint;
    [Authored] private Vector2 m_CenterVec = new(0.5f);

    private UiRect? m_ParentRect;

    public void AdjustPosition()
    {
        var box = m_Root.Transform;
        Tweens.Kill(box);
        box.LocalScale = Vector3.One;
        m_Root.Pivot = m_CenterVec;
        box.Position = UIMgr.S.uiRoot.uiCamera.ScreenToWorldPoint(Pointer.Position.WithZ(0f));
        var place = box.LocalPosition = (box.LocalPosition.XY + m_Offset).WithZ(0f);

        // Opening to the left or downwards must not take the box out of the area.
        m_ParentRect ??= this.UiRect;
        var room = m_Root.OffsetMin - (m_Root.LocalRect.Size / 2f) - m_ParentRect.LocalRect.Min;
        var viewport = Pointer.Position / Screen.Size;
        m_Root.Pivot = new Vector2(viewport.X > 0.5f && room.X >= 0f ? 1f : 0f, viewport.Y > 0.5f && room.Y >= 0f ? 1f : 0f);
        box.LocalPosition = place;

        if (m_AnimTime > 0f)
        {
            box.LocalScale = Vector3.Zero;
            box.TweenScale(1f, m_AnimTime).WithEase(m_AnimEase);
        }
    }
}
