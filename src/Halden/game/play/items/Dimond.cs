/// <summary>A diamond that spins and bobs from the start, and stays when it is missed.</summary>
public sealed class Dimond : ItemBase
{
    /// <summary>
    /// One bob is up and down at this time each way, so 1 second in all.
    /// </summary>
    private const float BobHeight = 0.1f;
    private const float BobSeconds = 0.5f;
    private const float LongestWait = 0.6f;

    public int rotSpeed = 150;

    /// <summary>
    /// The random wait, up to 0.6 seconds, puts neighbouring diamonds out of step.
    /// </summary>
    protected override void OnStart() => Tweens.Delay(Rng.Range(0f, LongestWait), Bob).OnRealTime().WithTarget(this);

    /// <summary>
    /// Without the base call, ItemBase's passing check doesn't run here, whatever shouldMiss says.
    /// </summary>
    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * rotSpeed * Time.Delta);

    private void Bob()
    {
        float rest = Transform.LocalPosition.Y;
        new Sequence()
            .Append(Transform.TweenLocalY(rest + BobHeight, BobSeconds).WithEase(Ease.InOutSine))
            .Append(Transform.TweenLocalY(rest, BobSeconds).WithEase(Ease.InOutSine))
            .WithLoops(Tween.Forever);
    }
}
