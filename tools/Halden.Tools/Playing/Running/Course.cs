/*
 * Turns the level's triggers into a table of rows along z, giving for each one when the runner
 * arrives, how high it is and whether it can steer. The constructor sorts the triggers by tag,
 * then sizes the table from the nearest finish and fills it from the start onwards, since each
 * arrival time builds on the row before. Line plans over the table, while Driver keeps the hazards
 * up to date.
 */
namespace Halden.Tools.Playing.Running;

/// <summary>A level as it is seen from the start: what lies on the road, and when the runner will get there.</summary>
internal sealed class Course
{
    public const float RowLength = 0.25f;

    private const float SmashSeconds = 0.7f;
    private const float SmashBraking = 0.5f;
    private const float HangUntilSeconds = 0.9f;
    private const int BounceCurvePercent = 60;

    // A jump or a smash can begin and end a frame or two late.
    private const float Slack = 0.5f;

    private readonly PlayerCtl runner;
    private readonly List<Collider> triggers = Scenes.FindComponents<Collider>().FindAll(collider => collider.IsTrigger);

    public Course(PlayerCtl runner)
    {
        this.runner = runner;
        Body = runner.RequireComponent<CharacterController>();
        Hazards = [.. Tagged(Tags.Block).Select(trigger => new Hazard(trigger))];
        Doors = [.. Tagged(Tags.Door).Select(door => (door.Bounds, door.RequireComponent<Door>().doorColorKind))];
        Pickups =
        [
            .. triggers.Where(trigger => trigger.Tag is Tags.Item or Tags.Dimond or Tags.Equip)
                .Select(item => new Pickup(item.SceneObject, item.Bounds, item.GetComponent<ItemBall>()?.itemColorKind)),
        ];
        // Entry needs Body, so that is set first. Without a finish trigger the length is 0, which
        // still gives two rows.
        Rows = LayOutRows(Tagged(Tags.Finish).Select(Entry).DefaultIfEmpty().Min());
    }

    public CharacterController Body { get; }

    public Hazard[] Hazards { get; }

    public (Bounds Bounds, ColorKind Color)[] Doors { get; }

    public Pickup[] Pickups { get; }

    /// <summary>From z = 0 to the finish line.</summary>
    public Row[] Rows { get; }

    public int RowAt(float z) => Math.Clamp((int)MathF.Round(z / RowLength), 0, Rows.Length - 1);

    private IEnumerable<Collider> Tagged(string tag) => triggers.Where(trigger => trigger.Tag == tag);

    private float Entry(Collider trigger) => trigger.Bounds.Min.Z - Body.Radius;

    /// <summary>
    /// Null when no trigger with that tag begins at or before z.
    /// </summary>
    private float? DistanceSince(string tag, float z) =>
        z - Tagged(tag).Select(Entry).Where(entry => entry <= z).Max(entry => (float?)entry);

    private Row[] LayOutRows(float length)
    {
        float bounceSpeed = runner.jumpMoveSpeed
            * Enumerable.Range(0, BounceCurvePercent).Average(percent => runner.curve.Evaluate(percent / 100f));
        float riseSeconds = runner.jumpHeight / runner.gravityJump;
        var rows = new Row[Math.Max((int)(length / RowLength), 0) + 2];
        float seconds = 0f;
        for (int i = 0; i < rows.Length; i++)
        {
            float z = i * RowLength;
            var (speed, height, canSteer) = (runner.moveSpeed, 0f, true);
            // Only a floor entered after the jump ends the flight; with no floor behind, the
            // comparison with null is false and the flight goes on.
            if (DistanceSince(Tags.Jump, z) is { } flown && !(DistanceSince(Tags.Floor, z) < flown))
            {
                float t = flown / runner.jumpSpeed;
                // jumpHeight acts as the launch speed, so the arc peaks at riseSeconds and is back
                // at 0 after twice that.
                height = MathF.Max((runner.jumpHeight - (runner.gravityJump * t / 2f)) * t, 0f);
                canSteer = flown > (2f * riseSeconds * runner.jumpSpeed) + Slack;
                speed = height > 0f ? runner.jumpSpeed : bounceSpeed;
                // Picks the first row at or past the peak, so the hang is added once: a rise of
                // 0.5 s adds 0.4 s.
                bool isAtTheTop = t >= riseSeconds && t - (RowLength / runner.jumpSpeed) < riseSeconds;
                seconds += isAtTheTop ? MathF.Max(HangUntilSeconds - riseSeconds, 0f) : 0f;
            }
            else if (DistanceSince(Tags.BrickWall, z) < SmashSeconds * (speed - SmashBraking))
            {
                (speed, canSteer) = (speed - SmashBraking, false);
            }

            rows[i] = new Row(seconds, height, canSteer);
            seconds += RowLength / speed;
        }

        return rows;
    }
}
