namespace Halden.Engine;

/// <summary>The clocks. Game time follows <see cref="Scale"/>; real time doesn't. Everything comes from the host's clock.</summary>
public static class Time
{
    /// <summary>Seconds of game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a stall never throws anything through a wall.</summary>
    public const float LongestFrame = 0.1f;

#pragma warning disable RS0030 // The engine's clock: until a host starts, it reads the real one.
    private static long startedAt = TimeProvider.System.GetTimestamp();

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;
#pragma warning restore RS0030

    /// <summary>The speed of game time, from the next frame on. 0 pauses the game.</summary>
    public static float Scale { get; set => field = float.MaxNumber(value, 0f); } = 1f;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length in real time.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time from the start to this frame.</summary>
    public static double GameSeconds { get; private set; }

    /// <summary>Real time from the start to this frame, stalls included.</summary>
    public static double RealSeconds { get; private set; }

    /// <summary>Real time from the start to this very moment. Any thread may read it.</summary>
    public static double SecondsSinceStart => Clock.GetElapsedTime(startedAt).TotalSeconds;

    public static long FrameCount { get; private set; }

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void Start(TimeProvider clock) => (Clock, startedAt) = (clock, clock.GetTimestamp());

    internal static void BeginFrame()
    {
        double now = SecondsSinceStart;
        RealDelta = (float)Math.Min(now - RealSeconds, LongestFrame);
        RealSeconds = now;
        Delta = RealDelta * Scale;
        GameSeconds += Delta;
        FrameCount++;
    }
}
