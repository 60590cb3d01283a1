using System.Collections;

/// <summary>A wall of loose bricks that the runner smashes, at a price.</summary>
public sealed class BrickWall : Behaviour
{
    private const float BrickMass = 2.2f;
    private const float StrikeHeight = 0.4f;
    private const float StrikeReach = 100f;
    private const float RubbleSeconds = 2f;

    public RigidBody[] bricks = [];

    /// <summary>What the smash takes from the runner.</summary>
    public int power = 6;

    /// <summary>Strikes the first brick in front of a place, and scatters the rest.</summary>
    public void Shoot(Vector3 pos)
    {
        var strike = new Ray(pos + (Vector3.Up * StrikeHeight), Vector3.Forward);
        if (Physics.Raycast(strike, StrikeReach, LayerMask.Of(Layers.Brick)) is not { } hit)
        {
            return;
        }

        hit.Collider.GetComponent<RigidBody>()?.AddExplosionForce(50000f, hit.Point, radius: 10f);
        foreach (var brick in bricks)
        {
            brick.AddExplosionForce(Rng.Range(300, 500), brick.Transform.Position + (Vector3.Back * 0.5f), radius: 2f);
        }

        StartRoutine(WaitToDes());
    }

    protected override void OnWake()
    {
        foreach (var brick in bricks)
        {
            brick.Mass = BrickMass;
            brick.Sleep();
        }
    }

    private IEnumerator WaitToDes()
    {
        yield return Wait.Seconds(RubbleSeconds);
        Array.ForEach(bricks, brick => brick.SceneObject.Destroy());
    }
}
