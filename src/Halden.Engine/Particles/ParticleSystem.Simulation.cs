/*
 * OnEffects drives Advance, which moves the living particles, lets RunCycles emit new ones, then
 * drops those past their lifetime. Births come after the move because Emit already advances a
 * newborn by its own age; the other order would move it twice. The cycle's clock, the owed
 * fraction and the last position carry over between frames until Restart resets them.
 */
using System.Runtime.InteropServices;

namespace Halden.Engine;

// The birth, flight and death of particles.
public sealed partial class ParticleSystem
{
    /// <summary>
    /// RunCycles takes Duration off the clock on each pass, so a loop of zero length would never
    /// end.
    /// </summary>
    private const float ShortestDuration = 0.01f;

    // Not the game's generator: how many sparks fly must never change what happens in a level.
#pragma warning disable RS0030 // Sparks draw from a seeded generator of their own, for the reason above.
    private static readonly Random Dice = new(1);
#pragma warning restore RS0030

    /// <summary>
    /// Below zero while the delay runs.
    /// </summary>
    private float cycleTime;
    /// <summary>
    /// The fraction of a particle left over for the next frame.
    /// </summary>
    private float owedParticles;
    /// <summary>
    /// Null from Restart until the first Advance, which is how OnEffects knows to prewarm just
    /// once.
    /// </summary>
    private Vector3? lastPosition;

    private protected override void OnEffects()
    {
        // RunCycles divides by the time step, so zero must not reach it.
        if (Time.Delta == 0f || (!isInCycle && IsEmpty))
        {
            return;
        }

        if (isInCycle && lastPosition == null && Loops && Prewarms)
        {
            for (float left = Delay + Lifetime.Max; left > 0f; left -= Time.LongestFrame)
            {
                Advance(Time.LongestFrame);
            }
        }

        Advance(Time.Delta);
    }

    private static float Between(float min, float max) => new Interval(min, max).Draw(Dice);

    private void Restart() => (isInCycle, cycleTime, owedParticles, lastPosition) = (true, -Delay, 0f, null);

    private void Advance(float seconds)
    {
        var gravity = (InWorldSpace ? Vector3.Down : Transform.InverseTransformDirection(Vector3.Down)) * Gravity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Advance(seconds, gravity, Drag);
        }

        if (isInCycle)
        {
            RunCycles(seconds, gravity);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Each particle is born at its own moment of the frame, so that a stream is even at any frame rate.
    private void RunCycles(float seconds, Vector3 gravity)
    {
        var emitterVelocity = (Transform.Position - (lastPosition ?? Transform.Position)) / seconds;
        lastPosition = Transform.Position;
        float from = cycleTime;
        cycleTime += seconds;
        while (isInCycle && cycleTime > 0f)
        {
            // A start at or below zero means that the cycle begins within this step, so the burst
            // comes once a cycle.
            for (int i = 0; from <= 0f && i < Burst; i++)
            {
                Emit(cycleTime, emitterVelocity, gravity);
            }

            float until = MathF.Min(cycleTime, Duration);
            // With Rate 10 and a first step of 0.25 seconds, 2.5 are owed: two are born, aged 0.15
            // and 0.05, and 0.5 stays owed.
            for (owedParticles += Rate * (until - MathF.Max(from, 0f)); owedParticles >= 1f; owedParticles--)
            {
                Emit(cycleTime - until + ((owedParticles - 1f) / Rate), emitterVelocity, gravity);
            }

            // Time beyond Duration goes to the next cycle, so one long step can run several.
            if (cycleTime < Duration)
            {
                break;
            }

            (isInCycle, from, cycleTime) = (Loops, 0f, cycleTime - Duration);
        }
    }

    private void Emit(float age, Vector3 emitterVelocity, Vector3 gravity)
    {
        // Refused births are lost, not saved up, since the caller counts them as paid.
        if (!Emits || particles.Count >= MaxParticles)
        {
            return;
        }

        var (position, direction) = DrawStart();
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(Dice),
            Color = Colors.Length > 0 ? Colors[Dice.Next(Colors.Length)] : Color.White,
            Size = Size.Draw(Dice),
            Angle = Angle.Draw(Dice),
            Spin = Spin.Draw(Dice),
            Lifetime = Lifetime.Draw(Dice),
        };
        if (InWorldSpace)
        {
            // Stepping back along the emitter's path puts the birth where the object was at that
            // moment.
            particle.Position = Transform.Position + Transform.TransformDirection(position * Scale) - (emitterVelocity * age);
            particle.Velocity = Transform.TransformDirection(particle.Velocity * Scale);
            particle.Size *= Scale;
        }

        particle.Advance(age, gravity, Drag);
        particles.Add(particle);
    }

    private (Vector3 Position, Vector3 Direction) DrawStart()
    {
        var (z, x) = MathF.SinCos(Between(0f, MathF.Tau));
        var outward = new Vector3(x, 0f, z);
        float share = Between(0f, 1f);
        // The root spreads starts evenly over a disc: a share of 0.25 gives half the radius, which
        // holds a quarter of the area. In a cone the outermost thus lean the most.
        float lean = MathF.Sqrt(share) * Spread;
        switch (Shape)
        {
            case EmitterShape.Cone:
                return (outward * MathF.Sqrt(share) * Radius, Leaning(lean));
            case EmitterShape.Box:
                return (BoxSize * new Vector3(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)), Leaning(lean));
            case EmitterShape.Ring:
                // 90 degrees is level and outward; Spread tilts it up from there.
                return (outward * Radius, Leaning(90f - (share * Spread)));
            default:
                // An even draw of the cosine keeps directions from crowding at the poles, and the
                // cube root fills the ball evenly.
                var anyWay = Leaning(MathF.Acos(Between(-1f, 1f)) * Maths.RadToDeg);
                return (anyWay * MathF.Cbrt(share) * Radius, anyWay);
        }

        Vector3 Leaning(float degrees) =>
            (Vector3.Up * MathF.Cos(degrees * Maths.DegToRad)) + (outward * MathF.Sin(degrees * Maths.DegToRad));
    }
}
