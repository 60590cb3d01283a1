/*
 * Moves each drawer of an authored list to one of its two local positions. Waking hooks up the
 * control button and pops; later clicks reach Pop or Pull through the base's toggle, and both end
 * in Enter.
 */
namespace Vorn;

/// <summary>Slides drawers between their open and their closed places. It starts open.</summary>
public class PopupAction : AbstractPopup
{
    [Authored] private PopItem[] m_PopItemArray = [];
    [Authored] private Button? m_ControlButton;

    public override void Pop(bool anim = true) => Enter(PopState.kPop);

    public override void Pull(bool anim = true) => Enter(PopState.kPull);

    protected override void OnWake()
    {
        m_ControlButton?.OnClick.AddListener(OnClickControlButton);
        Pop();
    }

    private void Enter(PopState state)
    {
        // The state is kNone at wake, so the first Pop gets through; asking again for the current
        // state leaves running slides alone.
        if (m_PopItemArray.Length == 0 || m_CurrentState == state)
        {
            return;
        }

        // Set before the loop, since TurnArrow reads it to choose 180 or 0 degrees.
        m_CurrentState = state;
        foreach (var item in m_PopItemArray)
        {
            var slide = Slide(item.m_ContextRoot, state == PopState.kPop ? item.m_StartPos : item.m_EndPos, item.m_AnimSpeed);
            TurnArrow(item.m_DirImage, slide.Duration);
        }
    }

    /// <summary>One drawer, which is open at its start position.</summary>
    [Authored]
    public sealed class PopItem
    {
        public Vector3 m_StartPos;
        public Vector3 m_EndPos;
        public Transform m_ContextRoot;
        public float m_AnimSpeed = 200f;
        public Image? m_DirImage;
    }
}
