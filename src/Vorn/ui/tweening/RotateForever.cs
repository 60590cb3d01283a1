namespace Vorn;

/// <summary>Spins an object, by default its own, about the z axis.</summary>
public class RotateForever : Behaviour
{
    [Authored] private Transform? m_object;
    [Authored] private float m_Duration = 5f;
    [Authored] private bool clockwise = true;

    private Tween? m_Spin;

    protected override void OnEnable()
    {
        m_Spin?.Kill();
        m_Spin = (m_object.IfAlive() ?? Transform)
            .TweenLocalRotation(new Vector3(0f, 0f, clockwise ? -360f : 360f), m_Duration, Turning.Added)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }
}
