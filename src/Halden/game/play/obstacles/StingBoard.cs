/// <summary>A board that flips between its spiked side and its safe one.</summary>
public sealed class StingBoard : ItemBase
{
    /// <summary>0 flips to -90 degrees first, anything else to 90.</summary>
    public int type;

    /// <summary>The seconds that a flip takes.</summary>
    public float speed = 0.5f;

    /// <summary>The seconds between flips.</summary>
    public float life = 1.5f;

    protected override void OnStart() => startCallBack += () =>
    {
        float first = type != 0 ? 90f : -90f;
        new Sequence().Append(FlipTo(first)).Append(FlipTo(-first)).WithLoops(Tween.Forever);
    };

    private Tween FlipTo(float angle) =>
        Transform.TweenLocalRotation(Quaternion.Euler(Transform.LocalEulerAngles.WithX(angle)), speed).WithDelay(life);
}
