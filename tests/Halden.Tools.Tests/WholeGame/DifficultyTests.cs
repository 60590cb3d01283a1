namespace Halden.Tools.Tests.WholeGame;

public sealed class DifficultyTests
{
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
            if (level > 1)
            {
                Assert.Matches($"^level={level} result=(died|overrun)", player.PlayLevel(new() { Steers = false }).ToString());
            }

            var peaceful = player.PlayLevel(new() { Shoots = false });
            Assert.StartsWith($"level={level} result=overrun", peaceful.ToString());

            var sloppy = player.PlayLevel(new() { Share = 0.7f });
            Assert.Matches($"^level={level} result=win .* rewarded=0$", sloppy.ToString());
            Assert.True(sloppy.Ammo <= 0.7f * peaceful.Ammo, $"{sloppy} took too many of the balls that give {peaceful.Ammo}.");
        }
    });
}
