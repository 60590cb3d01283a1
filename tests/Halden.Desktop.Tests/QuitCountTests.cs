namespace Halden.Desktop.Tests;

public sealed class QuitCountTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private DiskWrites.State writes = new(IsUnderWay: false, LastFinishedAt: long.MinValue);

    [Fact]
    public void A_quit_that_makes_no_progress_has_its_patience_and_no_more()
    {
        // A write that finished before the quit was asked for gives it no more time.
        Advance(10);
        FinishWrite();
        Advance(10);
        var count = Ask();
        Assert.Equal(Seconds(3), count.Read().TimeLeft);

        Advance(2);
        Assert.Equal(Seconds(1), count.Read().TimeLeft);

        Advance(1);
        Assert.Equal(TimeSpan.Zero, count.Read().TimeLeft);
        Assert.False(count.Read().IsPastLimit);
    }

    // A quit may be asked for before anyone counts, as a signal can come while the game starts.
    [Fact]
    public void A_quit_is_timed_from_when_it_was_asked_for()
    {
        long askedAt = clock.GetTimestamp();
        Advance(2);
        var count = new QuitCount(Patience, Limit, clock, () => writes, askedAt);
        Assert.Equal(Seconds(1), count.Read().TimeLeft);

        BeginWrite();
        Advance(26);
        Assert.Equal(Seconds(2), count.Read().TimeLeft);
        Advance(2);
        Assert.True(count.Read().IsPastLimit);
    }

    [Fact]
    public void A_write_under_way_holds_the_count_off_and_its_end_starts_it_again()
    {
        var count = Ask();
        Advance(2);
        BeginWrite();
        Advance(1);

        // A write could finish at any moment, and the quit has its whole patience after that.
        Assert.Equal(Seconds(3), count.Read().TimeLeft);
        Advance(3);
        Assert.Equal(Seconds(3), count.Read().TimeLeft);

        // The count starts again from the moment the write finished, not from when it is next looked at.
        Advance(1);
        FinishWrite();
        Advance(2);
        Assert.Equal(Seconds(1), count.Read().TimeLeft);

        Advance(1);
        Assert.Equal(TimeSpan.Zero, count.Read().TimeLeft);
        Assert.False(count.Read().IsPastLimit);
    }

    // One write that never ends, or one write after another, each finishing a second after the last.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_outer_limit_ends_a_quit_however_busy_its_disk(bool writesEnd)
    {
        var count = Ask();
        BeginWrite();
        for (int second = 1; second <= 30; second++)
        {
            Advance(1);
            if (writesEnd)
            {
                FinishWrite();
            }

            Assert.Equal(Seconds(Math.Min(3, 30 - second)), count.Read().TimeLeft);
            Assert.Equal(second == 30, count.Read().IsPastLimit);
        }
    }

    [Fact]
    public void A_quit_out_of_patience_a_moment_before_its_limit_is_not_taken_for_one_at_its_limit()
    {
        // The last write finished a millisecond before 27 s, so the patience ran out just before the limit, and the look
        // comes between the two.
        var ticking = new TickingClock();
        var count = new QuitCount(Patience, Limit, ticking, () => writes, ticking.GetTimestamp());
        writes = new(IsUnderWay: false, LastFinishedAt: (Seconds(27) - TimeSpan.FromMilliseconds(1)).Ticks);
        ticking.Set(Seconds(30) - TimeSpan.FromMilliseconds(0.5));

        Assert.Equal(new QuitCount.Reading(TimeSpan.Zero, IsPastLimit: false), count.Read());
        Assert.Equal(new QuitCount.Reading(TimeSpan.Zero, IsPastLimit: true), count.Read());
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    private QuitCount Ask() => new(Patience, Limit, clock, () => writes, clock.GetTimestamp());

    private void Advance(double seconds) => clock.Advance(Seconds(seconds));

    private void BeginWrite() => writes = writes with { IsUnderWay = true };

    private void FinishWrite() => writes = new(IsUnderWay: false, LastFinishedAt: clock.GetTimestamp());

    /// <summary>A clock that moves on by a millisecond each time it is read, as it does between two looks on a busy machine.</summary>
    private sealed class TickingClock : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp()
        {
            long now = ticks;
            ticks += TimeSpan.TicksPerMillisecond;
            return now;
        }

        public void Set(TimeSpan since) => ticks = since.Ticks;
    }
}
