using Halden.Device;

namespace Halden.Tools.Playing;

/// <summary>Lets a pilot play one level after another, and keeps the score.</summary>
/// <param name="runFrame">Moves the clock and runs one frame.</param>
public sealed class Playthrough(Pilot pilot, Action runFrame)
{
    // A runner who misses the finish would make progress for ever.
    private const double LongestLevelSeconds = 600;

    private readonly Watchdog watchdog = new();

    /// <summary>Plays from the home screen, or from before it, through the result panel to the next home screen.</summary>
    public LevelReport PlayLevel()
    {
        var report = new LevelReport();
        PlayerCtl? runner = null;
        var (phase, score) = (Phase.Loading, 0);
        double due = Time.RealSeconds + LongestLevelSeconds;
        while (runner == null || Sight.Runner == runner || phase != Phase.Home)
        {
            pilot.Step();
            runFrame();
            if (watchdog.Error is { } error)
            {
                return report with { Result = Outcome.Error, Detail = error };
            }

            if ((Time.RealSeconds > due ? "no end in sight" : watchdog.FindLockUp()) is { } lockUp)
            {
                return report with { Result = Outcome.LockUp, Detail = lockUp };
            }

            report.Rewarded += phase != Phase.Advert && FullScreenCard.Current?.Kind == AdKind.RewardedVideo ? 1 : 0;
            phase = Sight.Phase;
            if (runner == null && phase == Phase.Home)
            {
                (runner, report.Level) = (Sight.Runner, Sight.Game.levelNumForShow);
            }

            if (runner.IsAlive() && phase is not (Phase.WinPanel or Phase.FailPanel or Phase.Advert or Phase.Loading))
            {
                Note(report, runner, spent: score - Sight.Game.curScore);
                score = Sight.Game.curScore;
            }
        }

        return report;
    }

    private static void Note(LevelReport report, PlayerCtl runner, int spent)
    {
        (report.Seconds, report.Castle) = (runner.rankTime, Sight.Game.curCastleHp);
        report.Result = runner.stopShoot ? Outcome.Win : report.Castle == 0 ? Outcome.Overrun : Outcome.Died;
        switch (runner.playerFSM.currName)
        {
            case PlayerState.Shooter:
                report.Shots += Math.Max(spent, 0);
                break;
            case PlayerState.Die:
                report.Detail ??= $"at x {runner.Transform.Position.X:0.0}, z {runner.Transform.Position.Z:0.0}";
                break;
            case not PlayerState.Null:
                report.Ammo = Sight.Game.curScore;
                break;
        }
    }
}
