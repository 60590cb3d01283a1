namespace Halden.Tools.Playing.Running;

/// <summary>
/// A deadly trigger, and where it is going to be. Obstacles repeat themselves, so it is watched from the start of the run and
/// expected to do what it did a whole number of cycles ago.
/// </summary>
public sealed class Hazard(Collider trigger)
{
    private const float SampleSeconds = 0.02f;
    private const int Samples = 512;

    private readonly ItemBase? obstacle = trigger.SceneObject.FindInParents<ItemBase>();
    private readonly Shape[] seen = new Shape[Samples];
    private int count;
    private float now;

    public bool IsLive => trigger.IsAlive() && trigger.IsRunning;

    public bool Moves => obstacle is Ball || Cycle > 0f;

    // In seconds; 0 for what stands still.
    private float Cycle => obstacle switch
    {
        Chilun gear => gear.timeSpeed,
        Chuizi hammer => hammer.timeSpeed,
        Cube cubes => 2f * cubes.timeSpeed,
        StingBoard board => 2f * (board.speed + board.life),
        StingBar bar => Maths.Ratio(180f, Math.Abs(bar.rotSpeed)),
        Tuoluo top => Maths.Ratio(MathF.Tau * 10f * Maths.DegToRad, MathF.Abs(top.timeSpeed)),
        UpDownHorizontalBar lift => Maths.Ratio(now, lift.RequireComponent<Animator>().CurrentState.NormalizedTime),
        _ => 0f,
    };

    /// <param name="seconds">The game time since the start of the run.</param>
    public void Watch(float seconds)
    {
        for (now = seconds; count * SampleSeconds <= now; count++)
        {
            seen[count % Samples] = Shape.Of(trigger);
        }
    }

    /// <summary>Where it will be that many seconds from now; for a part of its cycle not seen yet, where it is.</summary>
    public Shape After(float seconds)
    {
        if (obstacle is Ball boulder)
        {
            return Rolling(boulder, seconds);
        }

        float cycle = Cycle;
        float then = now + seconds - (MathF.Ceiling(Maths.Ratio(MathF.Max(seconds, 0f), cycle)) * cycle);
        int sample = Math.Min((int)MathF.Round(then / SampleSeconds), count - 1);
        return cycle > 0f && sample >= Math.Max(count - Samples, 0) ? seen[sample % Samples] : Shape.Of(trigger);
    }

    // It is taken to be on the road already, and drawn out to cover the doubt about when it lands.
    private Shape Rolling(Ball boulder, float seconds)
    {
        var shape = Shape.Of(trigger);
        float rolled = boulder.trigger.IsActive ? 0f : boulder.rollSpeed * seconds;
        var center = new Vector3(shape.Center.X, shape.Radius, shape.Center.Z - rolled);
        return shape with { Center = center, Extents = Vector3.Forward * (MathF.Abs(rolled) / 4f) };
    }
}
