
/*
 * Pins the rules of Timer for real time, game time and calendar moments, and those of the date
 * helpers in TimeHelper. The rig owns the clock, so a test posts items, moves time by steps or
 * seconds, and compares what fired with exact expectations. Most rules concern the edges: the
 * moment an item is due, repeat counts below one, delays that are no real delay, and items that
 * throw or cancel themselves.
 */
namespace Vorn.Tests.Core.Timers;

public class TimerTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    [Theory]
    [InlineData(0, "1", false)]
    [InlineData(1, "1", false)]
    [InlineData(3, "123", false)]
    [InlineData(-1, "12345", true)]
    [InlineData(-7, "12345", true)]
    public void The_repeat_count_says_how_often_an_item_fires(int repeat, string ticks, bool stillKnown) => Sandbox.Run(rig =>
    {
        string heard = "";
        // A firing every 0.5 s gives five ticks within 2.9 s, as the sixth would be due at about 3
        // s. A count of 0 acts like 1, and a negative count repeats until it is cancelled.
        int id = Timer.S.Post2Really(tick => heard += tick, 0.5f, repeat);
        rig.Advance(2.9);

        // A repeating item is still found by a second Cancel straight after the first; only once
        // time has moved on does its id become unknown. An item that has used up its count is
        // unknown at once.
        Assert.Equal((stillKnown, stillKnown), (Timer.S.Cancel(id), Timer.S.Cancel(id)));
        rig.Advance(2);
        Assert.Equal(ticks, heard);
        Assert.False(Timer.S.Cancel(id));
    });

    [Fact]
    public void An_item_fires_only_after_its_time_and_never_catches_up() => Sandbox.Run(rig =>
    {
        int fired = 0;
        Timer.S.Post2Really(tick => fired = tick, 1f, Timer.FOREVER);

        rig.Skip(Second);
        Assert.Equal(0, fired);

        // Eleven seconds have passed for an item of one second, yet it fires once. Its next turn
        // counts from that firing, so another 0.9 s is not enough.
        rig.Skip(10 * Second);
        rig.Advance(0.9);
        Assert.Equal(1, fired);
    });

    [Fact]
    public void Real_time_goes_on_while_game_time_stands_still_and_is_served_first() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        Timer.S.Post2Scale(_ => heard.Add("game"), 0f);
        Timer.S.Post2Really(_ => heard.Add("later"), 0.2f);
        Timer.S.Post2Really(_ => heard.Add("sooner"), 0.1f);
        // With the scale at 0 only real time passes during the skip. "game" was posted first and
        // has no delay, but is still heard last, because real-time items are served before
        // game-time ones; among themselves they go by due time, not by order of posting.
        Time.Scale = 0f;
        rig.Skip(Second);
        Timer.S.Post2Really(_ => heard.Add("real"), 0f);
        Time.Scale = 1f;
        rig.Step();

        Assert.Equal(["sooner", "later", "real", "game"], heard);
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void An_item_without_a_delay_fires_once_a_frame_until_it_cancels_itself(float delay) => Sandbox.Run(rig =>
    {
        List<long> frames = [];
        var ids = new TimerHelper();
        // Zero, negative and NaN delays behave alike: one firing a frame, not an endless loop
        // within one. Clearing the helper from inside the third tick silences frames 4 and 5.
        ids.Add(Timer.S.Post2Really(OnTick, delay, Timer.FOREVER));
        rig.Step(5);

        Assert.Equal([1, 2, 3], frames);

        void OnTick(int tick)
        {
            frames.Add(Time.FrameCount);
            if (tick == 3)
            {
                ids.Clear();
            }
        }
    });

    [Fact]
    public void An_item_that_throws_is_dropped_and_delays_the_others_by_a_frame() => Sandbox.Run(rig =>
    {
        long firedIn = 0;
        int id = Timer.S.Post2Really(_ => throw new IOException(), 0f, Timer.FOREVER);
        // Both items are due in frame 1, but the exception ends the timer's work for that frame,
        // so this one fires in frame 2. The thrower is gone by then: one exception despite
        // FOREVER.
        Timer.S.Post2Really(_ => firedIn = Time.FrameCount, 0.001f);
        rig.Step(3);

        Assert.Single(rig.TakeExceptions());
        Assert.Equal((2, false), (firedIn, Timer.S.Cancel(id)));
    });

    [Theory]
    [InlineData(2.7, 2, 0)]
    [InlineData(-0.5, 0, 0)]
    [InlineData(-1, 0, 1)]
    public void A_calendar_moment_is_cut_to_whole_seconds(double ahead, double firesAt, int warnings) => Sandbox.Run(rig =>
    {
        bool fired = false;
        // Fractions are dropped: 2.7 s ahead fires at 2 s, and 0.5 s ago counts as now, without a
        // warning. A full second ago does warn, but the item still fires at once.
        Timer.S.Post2Really(_ => fired = true, Time.LocalNow.AddSeconds(ahead));
        rig.RunUntil(() => fired);

        Assert.Equal(firesAt, Time.RealSeconds, 0.04);
        Assert.Equal(Enumerable.Repeat("Timer Set Pass Time...", warnings), rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void Midnight_is_announced_once_within_a_minute() => Sandbox.Run(
        new RigOptions { Now = new DateTimeOffset(2026, 12, 31, 23, 58, 30, TimeSpan.FromHours(1)), FramesPerSecond = 2 },
        rig =>
        {
            List<DateTime> announced = [];
            EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => announced.Add(Time.LocalNow));
            // Read for its effect alone: the test posts no item, so nothing else here touches the
            // timer. Midnight comes 90 s after the start, and the remaining minutes would show a
            // second announcement.
            _ = Timer.S;
            rig.Advance(600);

            Assert.InRange(Assert.Single(announced), new DateTime(2027, 1, 1), new DateTime(2027, 1, 1, 0, 1, 0));
        });

    /// <summary>
    /// The clock stands at 00:30 on 1 March. 23:59 is still ahead but is today, and 00:00 on 28
    /// February is yesterday though 24.5 hours back. The last two rows share only the day, or the
    /// day and month, with a match.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 23:59", true, false)]
    [InlineData("2026-02-28 00:00", false, true)]
    [InlineData("2026-02-01 10:00", false, false)]
    [InlineData("2025-02-28 10:00", false, false)]
    public void Today_and_yesterday_are_whole_dates(string moment, bool today, bool yesterday) => Sandbox.Run(
        new RigOptions { Now = new DateTimeOffset(2026, 3, 1, 0, 30, 0, TimeSpan.FromHours(1)) },
        rig => Assert.Equal(
            (today, yesterday), (TimeHelper.IsToday(DateTime.Parse(moment)), TimeHelper.IsYesterday(DateTime.Parse(moment)))));

    [Fact]
    public void Seconds_since_a_stored_moment_are_cut_toward_zero() => Sandbox.Run(rig =>
    {
        Assert.Equal(2, TimeHelper.PassSecond($"{Time.LocalNow.AddSeconds(-2.9).Ticks}"));
        Assert.Equal(-2, TimeHelper.PassSecond($"{Time.LocalNow.AddSeconds(2.9).Ticks}"));
        Assert.Equal(int.MaxValue, TimeHelper.PassSecond(""));
    });
}
