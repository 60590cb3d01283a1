namespace Vorn;

/// <summary>Fades a graphic by its place among its siblings: the earlier, the fainter.</summary>
public class AlphaGradient : Behaviour
{
    private const float FaintestAlpha = 0.2f;

    [Authored] private Graphic? m_Target;
    [Authored] private float m_MaxStep = 0.2f;

    protected override void OnWake() => m_Target ??= GetComponent<Graphic>();

    protected override void OnUpdate()
    {
        if (m_Target.IsAlive() && Transform.Parent is { ChildCount: var count })
        {
            float step = MathF.Min(m_MaxStep, 1f / count);
            m_Target.Alpha = Math.Clamp(1f - (step * (count - Transform.SiblingIndex)), FaintestAlpha, 1f);
        }
    }
}
