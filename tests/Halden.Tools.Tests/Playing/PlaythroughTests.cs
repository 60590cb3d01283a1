/*
 * Checks what a playthrough reports: the same line for the same seed, and a named failure when a
 * level can't go on.
 */
using Halden.Tools.Tests.WholeGame;

namespace Halden.Tools.Tests.Playing;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        List<string> lines = [];
        for (int i = 0; i < 2; i++)
        {
            Sandbox.Run(new RigOptions { Seed = 7 }, rig => lines.Add($"{new Player(rig, level: 6).PlayLevel()} {Time.GameSeconds}"));
        }

        // The game time at the end is part of the line, so a run that drifts by a single frame
        // shows.
        Assert.Equal(lines[0], lines[1]);
    }

    [Fact]
    public void A_game_that_stands_still_is_a_lock_up_and_a_logged_error_fails_the_level() => Sandbox.Run(rig =>
    {
        var player = new Player(rig);
        Time.Scale = 0f;
        Assert.EndsWith("(stuck in Run at z 0)", player.PlayLevel().ToString());

        // Time has to run again, or the level would end as stuck before the missing scene could
        // count.
        Time.Scale = 1f;
        Scenes.Load("Nowhere");
        Assert.Matches("result=error .*Nowhere", player.PlayLevel().ToString());
    });
}
