/*
 * Handicaps the pilot in one way at a time and checks how each level ends. A lost level is played
 * again under the same number and a won one leads on, so within the loop the losing tries must
 * come before the winning one.
 */
namespace Halden.Tools.Tests.WholeGame;

public sealed class DifficultyTests
{
    /// <summary>
    /// With the starts 1, 5, 9 and 13 this covers levels 1 to 16.
    /// </summary>
    private const int LevelsOfATheme = 4;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(13)]
    public void Every_level_needs_steering_and_shooting_and_forgives_missed_balls(int first) => Sandbox.Run(rig =>
    {
        var player = new Player(rig, first);
        for (int level = first; level < first + LevelsOfATheme; level++)
        {
            // The first level is exempt, since it can be won without steering, as the test below
            // demands.
            if (level > 1)
            {
                Assert.Matches($"^level={level} result=(died|overrun)", player.PlayLevel(new() { Steers = false }).ToString());
            }

            var peaceful = player.PlayLevel(new() { Shoots = false });
            Assert.StartsWith($"level={level} result=overrun", peaceful.ToString());

            var sloppy = player.PlayLevel(new() { Share = 0.7f });
            Assert.Matches($"^level={level} result=win .* rewarded=0$", sloppy.ToString());
            // The peaceful try steers fully and so sets the measure: if it collects 100 balls, the
            // sloppy one may win with 70 at most.
            Assert.True(sloppy.Ammo <= 0.7f * peaceful.Ammo, $"{sloppy} took too many of the balls that give {peaceful.Ammo}.");
        }
    });

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    [InlineData(2.2f)]
    public void The_first_level_is_won_without_steering_by_an_aim_that_sweeps_about_with_shots_to_spare(float sweep) =>
        Sandbox.Run(rig =>
        {
            var report = new Player(rig, level: 1).PlayLevel(new() { Steers = false, SweepSeconds = sweep });

            Assert.StartsWith("level=1 result=win", report.ToString());
            // Of 40 balls collected, at least 10 must be left over.
            Assert.True(report.Shots <= 0.75f * report.Ammo, $"{report} had few shots to spare.");
        });
}
