namespace Vorn;

/// <summary>Sub-buttons that slide out of a button in a row: the last children of the context root, the last one nearest.</summary>
public abstract class AbstractPopupMenu : AbstractPopup
{
    [Authored] protected Vector3 m_Direction = Vector3.Up;
    [Authored] protected Transform m_ContextRoot;
    [Authored] protected float m_AnimSpeed = 200f;
    [Authored] protected Button? m_ControllerButton;

    protected int m_ButtonCount;

    /// <summary>The room between the button and the first sub-button.</summary>
    protected abstract float firstGap { get; }

    public override void Pop(bool anim = true)
    {
        var offset = m_Direction.XY * firstGap;
        Enter(PopState.kPop, child =>
        {
            offset += child.UiRect.LocalRect.Size * m_Direction.XY;
            child.SceneObject.SetActive(true);
            return Slide(child, offset.WithZ(0f), m_AnimSpeed);
        });
    }

    public override void Pull(bool anim = true) =>
        Enter(PopState.kPull, child => Slide(child, Vector3.Zero, m_AnimSpeed).OnComplete(() => child.SceneObject.SetActive(false)));

    protected override void OnWake()
    {
        m_ControllerButton?.OnClick.AddListener(OnClickControlButton);
        Pull();
    }

    /// <param name="duration">The seconds that the outermost sub-button takes.</param>
    protected virtual void OnSlide(float duration)
    {
    }

    protected Transform SubButton(int index) => m_ContextRoot.GetChild(m_ContextRoot.ChildCount - 1 - index);

    private void Enter(PopState state, Func<Transform, Tween> slide)
    {
        m_CurrentState = state;
        float duration = 0f;
        for (int i = 0; i < m_ContextRoot.ChildCount; i++)
        {
            if (i < m_ButtonCount)
            {
                duration = slide(SubButton(i)).Duration;
            }
            else
            {
                SubButton(i).SceneObject.SetActive(false);
            }
        }

        OnSlide(duration);
    }
}
