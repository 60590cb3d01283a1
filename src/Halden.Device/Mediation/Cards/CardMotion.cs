namespace Halden.Device;

/// <summary>Keeps a part of a card moving on real time: it turns steadily, or floats and sways about its place.</summary>
public sealed class CardMotion : Behaviour
{
    private Vector3 home;
    private float seconds;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float Spin { get; set; }

    [Authored]
    public float Rise { get; set; }

    /// <summary>Degrees to either side.</summary>
    [Authored]
    public float Sway { get; set; }

    /// <summary>The seconds of one rise and fall.</summary>
    [Authored]
    public float Period { get; set; } = 2.6f;

    protected override void OnStart() => home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        seconds += Time.RealDelta;
        float phase = seconds / Period * MathF.Tau;
        Transform.LocalPosition = home + new Vector3(0f, Rise * MathF.Sin(phase), 0f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, (Spin * seconds) + (Sway * MathF.Sin(phase / 2f)));
    }
}
