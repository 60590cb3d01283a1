namespace Halden.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float Progress => Maths.Ratio(Age, Lifetime);

    /// <summary>Takes the mean of the speeds before and after, so that the flight hardly depends on the frame rate.</summary>
    public void Advance(float seconds, Vector3 gravity, float drag)
    {
        var after = (Velocity * MathF.Exp(-drag * seconds)) + (gravity * seconds);
        Position += (Velocity + after) * (seconds / 2f);
        Velocity = after;
        Angle += Spin * seconds;
        Age += seconds;
    }
}
