using Vorn;

/// <summary>A hammer, child 0, that swings across the road.</summary>
public sealed class Chuizi : ItemBase
{
    public float initAngle = 60f;

    /// <summary>The seconds of a swing there and back.</summary>
    public float timeSpeed = 1f;

    private Transform body { get => field ?? throw Unset.For(nameof(body)); set; }

    protected override void OnWake()
    {
        base.OnWake();
        body = Transform.GetChild(0);
    }

    protected override void OnStart()
    {
        body.LocalEulerAngles = body.LocalEulerAngles.WithZ(initAngle);
        startCallBack += () => new Sequence().Append(SwingTo(-initAngle)).Append(SwingTo(initAngle)).WithLoops(Tween.Forever);
    }

    private Tween SwingTo(float angle) => body.TweenLocalRotation(Vector3.Forward * angle, timeSpeed * 0.5f).WithEase(Ease.InOutSine);
}
