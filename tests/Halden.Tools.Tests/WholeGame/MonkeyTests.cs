/*
 * Lets a seeded monkey press at random and reads the fault it found, then stops time on purpose to
 * prove that it would notice one.
 */
using Halden.Tools.Playing;
using Halden.Tools.Playing.Mischief;

namespace Halden.Tools.Tests.WholeGame;

public sealed class MonkeyTests
{
    [Fact]
    public void Random_input_breaks_nothing() => Sandbox.Run(rig =>
    {
        var monkey = new Monkey(seed: 1, rig.Clock, () => rig.Step());
        GameStart.Boot();

        monkey.Play(TimeSpan.FromMinutes(10));

        Assert.Null(monkey.Fault);
        // What remains are phases the monkey never reached, so a monkey that got nowhere can't
        // pass.
        Assert.Empty(new[] { Phase.Battle, Phase.WinPanel, Phase.FailPanel, Phase.Advert }.Except(monkey.Visits.Keys));
    });

    [Fact]
    public void A_game_that_is_paused_without_a_panel_is_a_fault() => Sandbox.Run(rig =>
    {
        // Brings the game to the home screen first, where no panel accounts for stopped time.
        _ = new Player(rig);
        var monkey = new Monkey(seed: 1, rig.Clock, () => rig.Step());
        Time.Scale = 0f;

        monkey.Play(TimeSpan.FromMinutes(1));

        Assert.StartsWith("paused without a panel", monkey.Fault);
    });
}
