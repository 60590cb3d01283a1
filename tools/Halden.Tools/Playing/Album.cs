using Halden.Tools.Pictures;

namespace Halden.Tools.Playing;

/// <summary>Saves frames of each phase and panel as a game is played, named like "level04-07-jump.png".</summary>
internal sealed class Album(Painter painter, string folder)
{
    private Phase phase;
    private double due;
    private int level;
    private int count;

    /// <summary>Call it after every frame.</summary>
    public void Step()
    {
        if (Sight.Phase is var seen && seen != phase)
        {
            (phase, due) = (seen, Time.RealSeconds + Timing(seen).First);
            if (phase == Phase.Home && level != Sight.Game.levelNumForShow)
            {
                (level, count) = (Sight.Game.levelNumForShow, 0);
            }
        }

        if (Time.RealSeconds >= due)
        {
            due += Timing(phase).Every;
            painter.Save(Path.Combine(folder, $"level{level:00}-{++count:00}-{phase.ToString().ToLowerInvariant()}.png"));
        }
    }

    // The seconds into a phase at which its first picture is taken, and those between its pictures.
    private static (double First, double Every) Timing(Phase phase) => phase switch
    {
        Phase.Run => (1.5, 3),
        Phase.Jump => (0.6, 0.8),
        Phase.Wall => (0.45, 1),
        Phase.Finish => (0.5, 1.2),
        Phase.BossEntrance or Phase.Victory or Phase.Defeat => (1, 1.6),
        Phase.Battle => (2, 3),
        Phase.WinPanel => (1.5, 2.4),
        _ => (Pilot.ReactionSeconds - 0.05, 10),
    };
}
