namespace Halden.Tools.Benchmarking;

/// <summary>
/// Real time until it is first stepped; from then on it moves by steps alone. Without a frame cap, a real clock would spread
/// the physics steps over more frames than a player gets, and make each look cheaper than it is.
/// </summary>
public sealed class BenchClock : TimeProvider
{
    private volatile ManualClock? stepped;
    private long ticksBeforeSteps;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => stepped == null ? System.GetElapsedTime(0).Ticks : ticksBeforeSteps + stepped.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => (stepped ?? System).GetUtcNow();

    public void Step(TimeSpan span)
    {
        if (stepped == null)
        {
            ticksBeforeSteps = GetTimestamp();
            stepped = new ManualClock(GetUtcNow());
        }

        stepped.Advance(span);
    }
}
