/*
 * Rotates a target about its forward axis along a sine wave whose height shrinks in a straight
 * line with time. A press picks the starting height and the decay, then starts the Swing routine,
 * which moves the target once a frame until the height reaches zero and then calls OnFinish. Turns
 * are relative, so m_PreRotateAngle must match the swing angle that the target currently has.
 */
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

    private float m_CurrentAngle;
    private float m_AnimDuration;
    private float m_PreRotateAngle;
    private float m_CurrentMaxOffsetAngle;
    private float m_CurrentDecalFactor;

    public Action? OnFinish { get; set; }

    /// <summary>
    /// With a height of 45 and a decay of 10, this is 35 after one second and reaches 0 after 4.5
    /// seconds, which ends the swing.
    /// </summary>
    private float amplitude => m_CurrentMaxOffsetAngle - (m_AnimDuration * m_CurrentDecalFactor);

    /// <summary>
    /// The random variant keeps the decay at 2 or more, so that the height does shrink and the
    /// routine ends. A press during a swing stops the old routine before its OnFinish call.
    /// m_PreRotateAngle is kept on purpose: the first step of the new swing then turns the target
    /// back by the angle left over from the old one.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        (m_CurrentDecalFactor, m_CurrentMaxOffsetAngle) = m_RandomDecalFactor
            ? (MathF.Max(m_DecalFactor + RandomHelper.Range(-5, 5), 2f), MathF.Max(m_MaxOffsetAngle + RandomHelper.Range(-10, 10), 5f))
            : (m_DecalFactor, m_MaxOffsetAngle);
        StopAllRoutines();
        m_CurrentAngle = m_AnimDuration = 0f;
        StartRoutine(Swing());
    }

    /// <summary>
    /// The rotation and the remembered angle are reset together; resetting just one would leave the
    /// later swings off centre.
    /// </summary>
    protected override void OnEnable()
    {
        m_Target.IfAlive()?.LocalRotation = Quaternion.Identity;
        m_PreRotateAngle = 0f;
    }

    private IEnumerator Swing()
    {
        while (amplitude > 0f)
        {
            float angle = amplitude * MathF.Sin(m_CurrentAngle * Maths.DegToRad);
            // Only the difference from the last frame is applied: going from 6 to 8 degrees turns
            // the target by 2.
            m_Target.IfAlive()?.Rotate(Vector3.Forward * (angle - m_PreRotateAngle));
            m_PreRotateAngle = angle;
            m_CurrentAngle += m_RotateSpeed * Time.Delta;
            m_AnimDuration += Time.Delta;
            yield return null;
        }

        OnFinish?.Invoke();
    }
}
