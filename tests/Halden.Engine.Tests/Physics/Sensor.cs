namespace Halden.Engine.Tests.Collisions;

/// <summary>Notes what it touches, and flies along if it is given a velocity.</summary>
public sealed class Sensor : Behaviour
{
    private static readonly Transcript Entries = new(" ");

    [Authored]
    public Vector3 Velocity { get; set; }

    /// <summary>Switches its collider off at the first touch, as a bullet does.</summary>
    [Authored]
    public bool IsSpentOnTouch { get; set; }

    /// <summary>What all sensors noted since the last call, by tag: "a+b" is an enter, "a-b" an exit, "a!b" a collision.</summary>
    public static string Take() => Entries.Take();

    protected override void OnUpdate()
    {
        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * Time.Delta;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Entries.Add($"{Tag}+{other.Tag}");
        RequireComponent<Collider>().Enabled &= !IsSpentOnTouch;
    }

    protected override void OnTriggerExit(Collider other) => Entries.Add($"{Tag}-{other.Tag}");

    protected override void OnCollisionEnter(Collider other) => Entries.Add($"{Tag}!{other.Tag}");
}
