namespace Vorn;

/// <summary>The base of menus that slide out and back at the clicks of one button. They always slide, whatever "anim" says.</summary>
public abstract class AbstractPopup : Behaviour
{
    protected PopState m_CurrentState;

    public abstract void Pop(bool anim = true);

    public abstract void Pull(bool anim = true);

    /// <summary>Takes over from the running tweens of the transform.</summary>
    /// <param name="moving">What moves.</param>
    /// <param name="to">A local position.</param>
    /// <param name="speed">Units a second; at 0 the move takes no time.</param>
    protected static Tween Slide(Transform moving, Vector3 to, float speed)
    {
        Tweens.Kill(moving);
        return moving.TweenLocalPosition(to, Maths.Ratio(Vector3.Distance(to, moving.LocalPosition), speed));
    }

    /// <summary>Turns an arrow, if there is one, to match the state.</summary>
    protected void TurnArrow(Image? arrow, float duration)
    {
        if (arrow.IsAlive())
        {
            // The arrow is the target, so that this spares a slide of the arrow's own transform.
            Tweens.Kill(arrow);
            float degrees = m_CurrentState == PopState.kPop ? 180f : 0f;
            arrow.Transform.TweenLocalRotation(Vector3.Forward * degrees, duration).WithTarget(arrow);
        }
    }

    protected void OnClickControlButton()
    {
        if (m_CurrentState == PopState.kPop)
        {
            Pull();
        }
        else
        {
            Pop();
        }
    }
}
