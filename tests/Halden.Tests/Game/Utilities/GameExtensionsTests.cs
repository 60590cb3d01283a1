/*
 * Covers the game's small shared helpers: weighted draws, sharing, clock and date functions, and
 * local moves. The sandbox supplies the clock and records shares, so results are exact.
 */
using Halden.Device;
using Halden.Game;
using Vorn.Tests.Services;
using Vorn.Tests.Services.Analytics;

namespace Halden.Tests.Game.Utilities;

public class GameExtensionsTests
{
    /// <summary>
    /// An index of weight 0 never comes up, and weights that are all 0 give -1. The 200 draws give
    /// every possible index time to appear.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, new[] { 7 })]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { -1 })]
    public void A_weighted_draw_gives_only_indices_that_weigh_something(int[] weights, int[] possible) => Sandbox.Run(rig =>
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => GameExtensions.RandomByWeight(weights, 7)).Distinct().Order()));

    [Fact]
    public void Sharing_the_game_offers_its_store_page_and_counts_the_share() => Sandbox.Run(rig =>
    {
        rig.StartServices();

        GameExtensions.ShareGame();
        rig.Step();

        Assert.Equal(["ShareGameLink", "Share2Social"], HeardEvents.Take("Share"));
        Assert.Equal(
            [
                "send text/plain subject=Let's play! text=Such a Funny Game!\n"
                    + "https://play.google.com/store/apps/details?id=com.halden.run chooser=Let's play!",
            ],
            Journal.Of(ShareSheet.Service));
    });

    [Fact]
    public void Times_follow_the_local_wall_clock() => Sandbox.Run(rig =>
    {
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0), GameExtensions.GetTimeFromTimestamp($"{GameExtensions.CurrentTimeMillis()}"));
        // 90061 seconds are 25 hours, 1 minute and 1 second; hours don't roll over into days.
        Assert.Equal("25:01:01", GameExtensions.FormatTime(90_061));
        // The second time is subtracted from the first, so a later second time gives a negative
        // result.
        Assert.Equal(-90, GameExtensions.GetSecondsPass("2026-03-14 10:00:00", "2026-03-14 10:01:30"));
        Assert.Equal("March 13th", UtilTools.GetYesterdayMonthStrDay());

        // Asking also marks the day as seen, so the second call is false. The clock starts at ten
        // in the morning, and 14 hours later it is midnight and a new day.
        Assert.Equal((true, false), (GameExtensions.CheckIsNewDay(), GameExtensions.CheckIsNewDay()));
        rig.Skip(TimeSpan.FromHours(14));
        Assert.True(GameExtensions.CheckIsNewDay());
    });

    [Fact]
    public void A_local_move_takes_over_from_the_one_before() => Sandbox.Run(rig =>
    {
        var mover = new SceneObject("Mover").Transform;
        string arrived = "";

        GameExtensions.DoTrsLocalMove(mover, Vector3.Zero, Vector3.Up, 2f, Vector3.One, () => arrived += "old");
        GameExtensions.DoTrsLocalMove(mover, Vector3.Left, Vector3.Right, 1f, Vector3.One, () => arrived += "new");
        // Three seconds outlast both moves, so the old callback would have shown up had its move
        // lived on.
        rig.Advance(3);

        Assert.Equal(("new", Vector3.Right), (arrived, mover.LocalPosition));
    });
}
