/*
 * Follows a player through wins, losses, adverts, the shop and a restart, with Player tapping what
 * a test is about and the pilot doing the rest. Most tests stop at a phase, note the balance or
 * the clock, make one choice and compare. Game and Sight read the state of the running game, so
 * they are only of use inside a sandbox. Journals of the analytics and advert services show what
 * the game told them.
 */
using Halden.Device;
using Halden.Tools.Playing;

namespace Halden.Tools.Tests.WholeGame;

/// <summary>The ways through the game, from the logo on and through the pointer alone.</summary>
public sealed class JourneyTests
{
    private const int ClearReward = 100;
    private const int BasePayout = 50;

    private static GamePlayManager Game => Sight.Game;

    [Theory]
    [InlineData(false, 1, Wardrobe.DefaultEquipId)]
    [InlineData(true, 3, Wardrobe.FullBodyEquipId)]
    public void A_win_pays_plain_or_triple_and_an_outfit_taken_is_worn(bool offers, int times, int outfit) => Sandbox.Run(rig =>
    {
        var player = new Player(rig);
        player.PlayUntil(Phase.Battle);
        // Read before the battle is won, while the balance holds only what the run has brought in.
        int pickedUp = Game.m_DimondNum;

        player.PlayUntil(Phase.Home, new Habits { TakesOffers = offers });

        Assert.True(pickedUp > 0);
        // The offer triples the payout and the pickings but not the clear reward. With 10 picked
        // up, a plain claim ends at 10 + 100 + 60 = 170 and a triple one at 10 + 100 + 180 = 290.
        Assert.Equal(pickedUp + ClearReward + (times * (BasePayout + pickedUp)), Game.m_DimondNum);
        Assert.Equal(("Level2", 2, outfit), (Scenes.Current.Name, Game.levelNumForShow, Game.playerCtl.equipId));
    });

    [Fact]
    public void An_advert_that_is_closed_early_pays_nothing_and_the_plain_claim_still_works() => Sandbox.Run(rig =>
    {
        var player = new Player(rig, level: 2);
        player.PlayUntil(Phase.WinPanel);
        // Both are noted on the win panel, before any claim can change them.
        var (balance, pickedUp) = (Game.m_DimondNum, Game.playerCtl.curGetDimondNum);

        player.Tap("ClaimTripleButton");
        // There is no point to tap until a card is up and can be closed, and Tap keeps asking
        // until there is one.
        player.Tap(() => FullScreenCard.Current?.ClosePoint);
        // Leaves time for a payment that comes late, so that the unchanged balance means
        // something.
        rig.Advance(3);
        Assert.Equal((Phase.WinPanel, balance), (Sight.Phase, Game.m_DimondNum));

        player.PlayUntil(Phase.Home);
        // Anything paid before the win panel is already in the balance, so only the plain payout
        // is added.
        Assert.Equal(balance + BasePayout + pickedUp, Game.m_DimondNum);
    });

    [Fact]
    public void A_death_and_a_lost_castle_each_lead_to_a_fresh_try_and_analytics_hears_of_every_one() => Sandbox.Run(rig =>
    {
        var player = new Player(rig, level: 2);

        // Each try starts where the last one left the game, so their order matters; only the final
        // one, with plain habits, gets past level 2.
        var tries = new Habits[] { new() { Steers = false }, new() { Shoots = false }, new() }.Select(player.PlayLevel).ToList();

        Assert.Equal([Outcome.Died, Outcome.Overrun, Outcome.Win], tries.Select(report => report.Result));
        // The castle fell in the second try, so full health in the third shows a fresh start, and
        // equal ammunition shows that the balls were laid out again.
        Assert.Equal((tries[1].Ammo, 100), (tries[2].Ammo, tries[2].Castle));
        // Each start has its end before the next start, and the win is followed at once by the
        // start of level 3. Starts carry no result, so their trailing space is trimmed.
        Assert.Equal(
            [
                "w_start_play 2", "w_end_play 2 fail", "w_start_play 2", "w_end_play 2 fail",
                "w_start_play 2", "w_end_play 2 success", "w_start_play 3",
            ],
            ServiceJournal.Read(AppsFlyerSdk.Service)
                .Where(entry => entry.Name.EndsWith("_play"))
                .Select(entry => $"{entry.Name} {entry.Values["item_id"]} {entry.Values.GetValueOrDefault("result")}".Trim()));
    });

    [Fact]
    public void Running_dry_pauses_the_battle_and_a_refill_wins_it() => Sandbox.Run(rig =>
    {
        var player = new Player(rig);
        // A share of 0 leaves the balls on the track, so the battle soon has nothing to shoot.
        player.PlayUntil(Phase.OutOfAmmo, new Habits { Share = 0f });
        double pausedAt = Time.GameSeconds;
        rig.Advance(5);
        // The rig went on for five seconds, but the game's own clock mustn't have moved.
        Assert.Equal((0, pausedAt), (Game.curScore, Time.GameSeconds));

        player.TapAndWatch("RefillButton");

        Assert.Equal((Phase.Battle, 20, 1f), (Sight.Phase, Game.curScore, Time.Scale));
        player.PlayUntil(Phase.WinPanel);
        // Play stopped at the win panel, before a claim could show another advert, so the refill's
        // is the only one.
        Assert.Single(ServiceJournal.Read(MediationSdk.Service), entry => entry.Call == "show");
    });

    [Fact]
    public void Declining_the_refill_lets_the_castle_fall() => Sandbox.Run(rig =>
    {
        var player = new Player(rig);
        player.PlayUntil(Phase.OutOfAmmo, new Habits { Share = 0f });

        player.Tap("DeclineButton");
        player.Await(Phase.FailPanel);

        // The level number stays at 1, because a lost castle doesn't lead on.
        Assert.Equal((0, 0, 1), (Game.curScore, Game.curCastleHp, Game.levelNumForShow));
    });

    [Fact]
    public void Two_plain_wins_buy_a_head_and_everything_is_there_after_a_restart()
    {
        // Both sandboxes below use this folder, which is all that passes from the first game to
        // the second.
        using var data = new TempFolder();
        var options = new RigOptions { DataFolder = data.Path };
        List<string> seen = [];

        Sandbox.Run(options, rig =>
        {
            var player = new Player(rig);
            player.PlayLevel();
            player.PlayLevel();
            int earned = Game.m_DimondNum;
            player.Tap("ShopButton");
            player.Tap("UnlockButton");
            // The test doesn't choose which head is unlocked, so it finds the new one in the list.
            int head = Assert.Single(Game.headUnlockList, id => id != Wardrobe.DefaultHeadId);
            rig.Advance(1);
            // The cell is looked up anew at each attempt, and only the one with the bought head
            // will do.
            player.Tap(() => Sight.Find(Scenes.FindComponents<Grid>().Single(cell => cell.Id == head).RequireComponent<Button>()));
            player.Tap("BackButton");
            Assert.Equal((head, true), (Game.playerCtl.headId, Game.m_DimondNum < earned));

            // The game is quit in the middle of a run, with a diamond that nothing has stored yet.
            player.PlayUntil(() => Game.playerCtl.curGetDimondNum > 0);
            // Taken as the last act before the sandbox ends, so it is exactly what the restart has
            // to bring back.
            seen.Add(Progress());
        });
        Sandbox.Run(options, rig =>
        {
            // No level is given, because storing one would overwrite the progress under test.
            _ = new Player(rig);
            seen.Add(Progress());
            var lastEnd = ServiceJournal.Read(AppsFlyerSdk.Service).Last(entry => entry.Name == "w_end_play");
            // The run that was cut off still gets an end in analytics, as neither a success nor a
            // failure.
            Assert.Equal("uncompleted", lastEnd.Values["result"]);
        });

        // Two wins from level 1 lead to Level3. Without this, two equally wrong states would pass
        // the comparison below.
        Assert.StartsWith("Level3 ", seen[0]);
        Assert.Equal(seen[0], seen[1]);

        static string Progress() =>
            $"{Scenes.Current.Name} {Game.levelNumForShow} {Game.m_DimondNum} {Game.playerCtl.headId} "
            + string.Join(',', Game.headUnlockList);
    }
}
