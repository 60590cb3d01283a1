/*
 * Starts one endless tween when enabled and kills it when disabled; m_Seq keeps the handle that
 * both steps need.
 */
namespace Halden.Game;

/// <summary>Makes its object wiggle or breathe for as long as it is on.</summary>
public sealed class SeqAnim : Behaviour
{
    private const float CYCLE_SECONDS = 1f;
    private const float WIGGLE_DEGREES = 15f;
    private const float BREATH_SCALE = 1.05f;

    [Authored] private AnimType m_Type;

    private Tween? m_Seq;

    public enum AnimType
    {
        Rotate = 0,
        Scale = 1,
    }

    protected override void OnEnable()
    {
        m_Seq?.Kill();
        // A breath is two half-second steps, to 1.05 and back to 1. Both are absolute scales, so
        // each cycle ends at 1 whatever scale the object began with.
        var cycle = m_Type == AnimType.Rotate
            ? new Sequence()
                .Append(Transform.TweenPunchRotation(new Vector3(0f, 0f, WIGGLE_DEGREES), CYCLE_SECONDS, vibrato: 4, elasticity: 1f))
            : new Sequence().Append(Transform.TweenScale(BREATH_SCALE, CYCLE_SECONDS / 2))
                .Append(Transform.TweenScale(1f, CYCLE_SECONDS / 2));
        m_Seq = cycle.WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => m_Seq?.Kill();
}
