using Vorn;

/// <summary>Two blocks, children 0 and 1, that swap widths, so the gap between them shifts from side to side.</summary>
public sealed class Cube : ItemBase
{
    /// <summary>The seconds that a swap takes.</summary>
    public float timeSpeed = 1f;

    private float originLScaleX;
    private float originRScaleX;
    private Transform L { get => field ?? throw Unset.For(nameof(L)); set; }
    private Transform R { get => field ?? throw Unset.For(nameof(R)); set; }

    protected override void OnWake()
    {
        base.OnWake();
        (L, R) = (Transform.GetChild(0), Transform.GetChild(1));
    }

    protected override void OnStart()
    {
        (originLScaleX, originRScaleX) = (L.LocalScale.X, R.LocalScale.X);
        startCallBack += () => new Sequence()
            .Append(L.TweenScaleX(originRScaleX, timeSpeed))
            .Join(R.TweenScaleX(originLScaleX, timeSpeed))
            .Append(L.TweenScaleX(originLScaleX, timeSpeed))
            .Join(R.TweenScaleX(originRScaleX, timeSpeed))
            .WithLoops(Tween.Forever);
    }
}
