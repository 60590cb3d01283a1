using System.Collections;

namespace Vorn;

/// <summary>Sets a target swinging when its own object is pressed. The swing dies out by itself.</summary>
public class CircleRotateAnim : Behaviour, IPointerDownHandler
{
    [Authored] private float m_MaxOffsetAngle = 45f;

    // The degrees that the swing loses in a second.
    [Authored] private float m_DecalFactor = 10f;

    // The degrees of phase in a second.
    [Authored] private float m_RotateSpeed = 10f;
    [Authored] private bool m_RandomDecalFactor;
    [Authored] private Transform? m_Target;

    private float m_PreRotateAngle;

    public Action? OnFinish { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        (float decay, float amplitude) = m_RandomDecalFactor
            ? (MathF.Max(m_DecalFactor + RandomHelper.Range(-5, 5), 2f), MathF.Max(m_MaxOffsetAngle + RandomHelper.Range(-10, 10), 5f))
            : (m_DecalFactor, m_MaxOffsetAngle);
        StopAllRoutines();
        StartRoutine(Swing(amplitude, decay));
    }

    protected override void OnEnable()
    {
        m_Target.IfAlive()?.LocalRotation = Quaternion.Identity;
        m_PreRotateAngle = 0f;
    }

    private IEnumerator Swing(float amplitude, float decay)
    {
        for (float elapsed = 0f; amplitude - (elapsed * decay) is > 0f and var reach;)
        {
            float angle = reach * MathF.Sin(m_RotateSpeed * elapsed * Maths.DegToRad);
            m_Target.IfAlive()?.Rotate(Vector3.Forward * (angle - m_PreRotateAngle));
            m_PreRotateAngle = angle;
            elapsed += Time.Delta;
            yield return null;
        }

        OnFinish?.Invoke();
    }
}
