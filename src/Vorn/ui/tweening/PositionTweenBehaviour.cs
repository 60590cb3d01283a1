/*
 * Tweens its object to the end position in local or world space, from the start position or from
 * where the object stands. m_Tweener holds the current move, so that StopAnim or another start can
 * kill it, and is cleared on completion. Init runs on waking or at the first start, whichever
 * comes first, and may take the start position from the object's placement.
 */
namespace Vorn;

/// <summary>Moves its object from one place to another.</summary>
public class PositionTweenBehaviour : TweenBehaviour
{
    [Authored] private float m_DelayTime;
    [Authored] private bool m_IsLocalPosition = true;
    [Authored] private bool m_AutoSyncStartPosition;
    [Authored] private bool m_AdjustStartPosition = true;
    [Authored] private Vector3 m_StartPos;
    [Authored] private Vector3 m_EndPosition;
    [Authored] private float m_Duration = 0.6f;
    [Authored] private Ease m_EaseMode = Ease.OutElastic;

    // The amplitude and the period of the ease of a local move.
    [Authored] private float m_V0 = 0.1f;
    [Authored] private float m_V1 = 0.3f;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos { get => m_StartPos; set => m_StartPos = value; }

    public Vector3 endPos { get => m_EndPosition; set => m_EndPosition = value; }

    public override void StartAnim(float delayTime = 0f)
    {
        Init();

        // An earlier move would otherwise be out of reach of StopAnim.
        m_Tweener?.Kill();
        if (m_IsLocalPosition)
        {
            // The object jumps to the start at once, even if a delay holds the move back.
            Transform.LocalPosition = m_AdjustStartPosition ? m_StartPos : Transform.LocalPosition;
            m_Tweener = Transform.TweenLocalPosition(m_EndPosition, m_Duration).WithEase(m_EaseMode, m_V0, m_V1);
        }
        else
        {
            Transform.Position = m_AdjustStartPosition ? m_StartPos : Transform.Position;
            m_Tweener = Transform.TweenPosition(m_EndPosition, m_Duration).WithEase(m_EaseMode);
        }

        // Zero or a negative argument falls back to the authored delay, so StartAnim(0f) still
        // waits for m_DelayTime.
        m_Tweener.WithDelay(delayTime > 0f ? delayTime : m_DelayTime).OnComplete(() => m_Tweener = null);
    }

    public override void StopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
    }

    protected override void OnWake() => Init();

    private void Init()
    {
        // Only the first call reads the placement, before StartAnim moves the object. A startPos
        // assigned later stays in force.
        if (!m_HasInit && m_AutoSyncStartPosition)
        {
            m_StartPos = m_IsLocalPosition ? Transform.LocalPosition : Transform.Position;
        }

        m_HasInit = true;
    }
}
