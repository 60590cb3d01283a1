using Halden.Tools.Playing;

namespace Halden.Tools.Tests.WholeGame;

/// <summary>Somebody at the real game, who leaves all to a pilot but the choices that a test is about.</summary>
internal sealed class Player
{
    private const double LevelSeconds = 180;

    private readonly Rig rig;
    private readonly Pilot pilot = new();
    private readonly Playthrough playthrough;

    /// <summary>Starts the game and waits for the home screen.</summary>
    /// <param name="level">Without it, the game goes on from what is stored.</param>
    public Player(Rig rig, int? level = null)
    {
        (this.rig, playthrough) = (rig, new Playthrough(pilot, () => rig.Step()));
        if (level is { } first)
        {
            GameStart.StoreLevel(first);
        }

        GameStart.Boot();
        Await(Phase.Home);
    }

    public LevelReport PlayLevel(Habits? habits = null)
    {
        pilot.Habits = habits ?? new Habits();
        return playthrough.PlayLevel();
    }

    public void PlayUntil(Phase phase, Habits? habits = null) => PlayUntil(() => Sight.Phase == phase, habits);

    public void PlayUntil(Func<bool> condition, Habits? habits = null)
    {
        pilot.Habits = habits ?? new Habits();
        rig.RunUntil(() => condition() || StepPilot(), LevelSeconds);
        pilot.Hand.Lift();

        bool StepPilot()
        {
            pilot.Step();
            return false;
        }
    }

    /// <summary>Waits, with the hand off the screen.</summary>
    public void Await(Phase phase) => rig.RunUntil(() => Sight.Phase == phase, LevelSeconds);

    /// <summary>Waits until a button of the front panel can be used, and taps it.</summary>
    public void Tap(string button) => Tap(() => Sight.Find(button));

    public void Tap(Func<Vector2?> find)
    {
        rig.RunUntil(() => find() is { } point && pilot.Hand.Tap(point));
        rig.Step(2);
    }

    /// <summary>Taps a button that costs an advert, sits through it and closes its card.</summary>
    public void TapAndWatch(string button)
    {
        Tap(button);
        Await(Phase.Advert);
        PlayUntil(() => Sight.Phase != Phase.Advert);
        rig.Advance(0.2);
    }
}
