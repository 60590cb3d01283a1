/*
 * Plays the whole game with the pilot's plain habits, level after level in one sandbox, and then
 * the finale at a low and a high frame rate.
 */
using Halden.Tools.Playing;

namespace Halden.Tools.Tests.WholeGame;

public sealed class LapTests
{
    [Fact]
    public void All_levels_are_won_in_order_without_a_rewarded_advert_and_then_start_over() => Sandbox.Run(rig =>
    {
        var player = new Player(rig);

        // The player is never told which level to play, so a level that didn't lead to the next
        // one would fail the match.
        for (int level = 1; level <= GamePlayManager.LevelCount; level++)
        {
            Assert.Matches($"^level={level} result=win .* rewarded=0$", player.PlayLevel().ToString());
        }

        const int Next = GamePlayManager.LevelCount + 1;
        // The scenes begin again while the number shown keeps counting: after 16 levels, number 17
        // is played in Level1.
        Assert.Equal(("Level1", Next), (Scenes.Current.Name, Sight.Game.levelNumForShow));
        Assert.StartsWith($"level={Next} result=win", player.PlayLevel().ToString());
    });

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_finale_is_won_at_other_frame_rates(int fps) => Sandbox.Run(new RigOptions { FramesPerSecond = fps }, rig =>
        Assert.StartsWith("level=16 result=win", new Player(rig, level: 16).PlayLevel().ToString()));
}
