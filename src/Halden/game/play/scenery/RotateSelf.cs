/// <summary>Spins an object like a wheel between two calls, which a template can bind to controls.</summary>
public sealed class RotateSelf : Behaviour
{
    private const float SecondsPerTurn = 0.5f;

    private Tween? m_Anim;

    public void StartRotate() =>
        m_Anim ??= Transform.TweenLocalRotation(Vector3.Forward * 360f, SecondsPerTurn, Turning.Beyond360).WithLoops(Tween.Forever);

    public void EndRotate()
    {
        Tweens.Kill(Transform);
        m_Anim = null;
    }
}
