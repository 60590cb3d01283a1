/*
 * Sets its own scale to one authored value on press and another on release, so a scale given to
 * the object elsewhere is overwritten, not restored.
 */
namespace Vorn;

/// <summary>Shrinks its object while it is pressed.</summary>
public class PopButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    [Authored] private Vector3 m_ClickDownScale = new(0.95f);
    [Authored] private Vector3 m_NormalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = m_ClickDownScale;

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = m_NormalScale;
}
