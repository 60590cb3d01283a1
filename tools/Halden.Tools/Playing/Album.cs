using Halden.Tools.Pictures;

namespace Halden.Tools.Playing;

/// <summary>
/// Saves frames of each phase and panel as a game is played, named like "level04-07-jump.png", or with a run of frames
/// at each picture, like "level04-07-jump-f3.png".
/// </summary>
/// <param name="everyFrame">
/// Draws every frame, as the game's window does, so that what the renderer keeps from one frame to the next shows in the
/// pictures; otherwise only the frames that are saved are drawn.
/// </param>
/// <param name="run">How many consecutive frames are saved at each picture.</param>
internal sealed class Album(Painter painter, string folder, bool everyFrame = false, int run = 1)
{
    private Phase phase;
    private double due;
    private int level;
    private int count;
    private int left;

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

        if (left == 0 && Time.RealSeconds >= due)
        {
            due += Timing(phase).Every;
            (count, left) = (count + 1, run);
        }

        if (left == 0 && !everyFrame)
        {
            return;
        }

        var frame = painter.Capture();
        if (left > 0)
        {
            string name = $"level{level:00}-{count:00}-{phase.ToString().ToLowerInvariant()}";
            Painter.Save(Path.Combine(folder, run == 1 ? $"{name}.png" : $"{name}-f{run - left + 1}.png"), frame);
            left--;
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
