namespace Halden.Tools.Playing;

/// <summary>Fights as a person would: holds the pointer on the nearest enemy until it is seen to fall.</summary>
internal sealed class Gunner(Hand hand)
{
    // Every hit pushes the target back, so another must be this much nearer to take its place.
    private const float Loyalty = 3f;

    private Collider? target;

    public void Step(PlayerCtl runner)
    {
        var (previous, nearest) = (target, float.PositiveInfinity);
        target = null;
        foreach (var enemy in runner.Spawner.Transform)
        {
            if (enemy.GetComponent<Collider>() is { IsRunning: true } body
                && enemy.Position.Z - (body == previous ? Loyalty : 0f) is var distance && distance < nearest)
            {
                (target, nearest) = (body, distance);
            }
        }

        if (target == null)
        {
            hand.Lift();
        }
        else
        {
            hand.PressAt(Sight.Game.cameraCtl.cameraFollow.WorldToScreenPoint(target.Bounds.Center).XY);
        }
    }
}
