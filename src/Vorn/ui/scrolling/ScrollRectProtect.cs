namespace Vorn;

/// <summary>Keeps a scroll rect from showing anything beyond the ends of its content.</summary>
public sealed class ScrollRectProtect : Behaviour
{
    [Authored] private ScrollRect m_Rect;

    protected override void OnWake() => m_Rect ??= RequireComponent<ScrollRect>();

    protected override void OnUpdate()
    {
        var position = m_Rect.NormalizedPosition;
        var inside = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        if (inside != position)
        {
            m_Rect.NormalizedPosition = inside;
        }
    }
}
