using Vorn;

namespace Halden.Game;

/// <summary>A button that also signals being held down for long enough, and can show the wait as a fill.</summary>
public sealed class PressAndHoldButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public ObjectEvent onHoldEnough = new();
    public ObjectEvent onClick = new();
    public Signal onPointerUp = new();
    public bool interactable = true;

    [Authored] private float m_RequireHoldTime = 0.4f;
    [Authored] private Image? m_ImgTarget;
    [Authored] private Sprite? m_SprDisable;
    [Authored] private Image? m_ImgFill;
    [Authored] private float m_PressScale = 0.95f;

    private bool m_IsPointDown;
    private float m_PointDownTimer;
    private Vector3 m_ScaleOrigin;
    private Sprite? m_SprOrigin;

    // True at first, so that a button which wakes locked gets the look for it too.
    private bool m_LastInterState = true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (interactable)
        {
            (m_IsPointDown, m_PointDownTimer) = (true, 0f);
            Transform.LocalScale = m_ScaleOrigin * m_PressScale;
        }
    }

    // A button that was locked while held lets go as well, only silently.
    public void OnPointerUp(PointerEvent pointer)
    {
        ResetHold();
        Transform.LocalScale = m_ScaleOrigin;
        if (interactable)
        {
            onPointerUp.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
        {
            onClick.Invoke(SceneObject);
        }
    }

    protected override void OnWake()
    {
        m_ScaleOrigin = Transform.LocalScale;
        m_ImgTarget ??= GetComponent<Image>();
        m_SprOrigin = m_ImgTarget?.Sprite;
    }

    protected override void OnUpdate()
    {
        if (m_IsPointDown)
        {
            Hold();
        }

        if (interactable != m_LastInterState && m_ImgTarget != null && m_SprDisable != null)
        {
            m_LastInterState = interactable;
            m_ImgTarget.Sprite = interactable ? m_SprOrigin : m_SprDisable;
        }
    }

    private void Hold()
    {
        m_PointDownTimer += Time.Delta;
        m_ImgFill?.FillAmount = Maths.Ratio(m_PointDownTimer, m_RequireHoldTime);
        if (m_PointDownTimer > m_RequireHoldTime)
        {
            onHoldEnough.Invoke(SceneObject);
            ResetHold();
        }
    }

    private void ResetHold()
    {
        (m_IsPointDown, m_PointDownTimer) = (false, 0f);
        m_ImgFill?.FillAmount = 0f;
    }
}
