namespace Halden.Engine;

/// <summary>A clock that moves only when told to, for running the game faster than real time.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long steadyTicks;
    private long calendarTicks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, null, null);

    public override long GetTimestamp() => Interlocked.Read(ref steadyTicks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref calendarTicks), TimeSpan.Zero);

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref steadyTicks, span.Ticks);
        Interlocked.Add(ref calendarTicks, span.Ticks);
    }

    /// <summary>Sets the date and time of day, as a user might; the steady clock doesn't notice.</summary>
    public void SetCalendar(DateTimeOffset now) => Interlocked.Exchange(ref calendarTicks, now.UtcTicks);
}
