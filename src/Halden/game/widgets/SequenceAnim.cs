/*
 * Runs two endless sequences side by side on one transform, a vertical bob and a rocking turn, and
 * restarts both whenever it is enabled.
 */
namespace Halden.Game;

/// <summary>Makes an object bob and rock without end.</summary>
public sealed class SequenceAnim : Behaviour
{
    private const float BOB_HEIGHT = 0.4f;

    [Authored] private Transform? m_TrsPlay;
    [Authored] private float m_Duration = 0.3f;
    [Authored] private float m_Angle;

    private Tween? m_Sequene;
    private Tween? m_Sequene2;

    protected override void OnEnable()
    {
        m_TrsPlay ??= Transform;
        m_Sequene?.Kill();
        m_Sequene2?.Kill();
        // The bob centres on the local Y read at this moment.
        m_Sequene = Anim.PlayPingPongMoveY(m_TrsPlay, BOB_HEIGHT, m_Duration);

        var rocking = new Sequence();
        // Two angles with a return each make four turns, matching the bob's four moves: 1.2 s a
        // loop at 0.3 s each.
        foreach (float angle in (float[])[m_Angle, -m_Angle])
        {
            rocking.Append(m_TrsPlay.TweenLocalRotation(new Vector3(0f, 0f, angle), m_Duration, Turning.Added));
            rocking.Append(m_TrsPlay.TweenLocalRotation(Vector3.Zero, m_Duration));
        }

        m_Sequene2 = rocking.WithLoops(Tween.Forever);
    }
}
