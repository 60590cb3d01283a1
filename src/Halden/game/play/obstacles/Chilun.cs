/// <summary>A gear that rolls across the road and back.</summary>
public sealed class Chilun : ItemBase
{
    public Vector2 originPos;

    /// <summary>The seconds of a trip there and back.</summary>
    public float timeSpeed = 1f;

    /// <summary>The turns that it makes each way.</summary>
    public float rotTimeSpeed = 1f;

    protected override void OnStart()
    {
        Transform.LocalPosition = originPos.WithZ(Transform.Position.Z);
        startCallBack += Roll;
    }

    private void Roll()
    {
        float oneWay = timeSpeed * 0.5f;
        var turn = Vector3.Forward * (originPos.X > 0f ? 360f : -360f) * rotTimeSpeed;
        new Sequence()
            .Append(Transform.TweenX(-originPos.X, oneWay))
            .Join(Transform.TweenLocalRotation(turn, oneWay, Turning.Beyond360))
            .Append(Transform.TweenX(originPos.X, oneWay))
            .Join(Transform.TweenLocalRotation(-turn, oneWay, Turning.Beyond360))
            .WithLoops(Tween.Forever);
    }
}
