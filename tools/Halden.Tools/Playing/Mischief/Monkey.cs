using Halden.Game;
using Vorn;

namespace Halden.Tools.Playing.Mischief;

/// <summary>Tries to break the game. Pranks alone would never get far, so they take turns with a pilot of changing habits.</summary>
public sealed class Monkey
{
    private const float StandstillSeconds = 8f;
    private const float LongestSlowMotion = 5f;
    private const int FramesBetweenInterruptions = 300;

    private readonly Random random;
    private readonly Action runFrame;
    private readonly Pranks pranks;
    private readonly Pilot pilot = new();
    private readonly Watchdog watchdog = new();
    private Phase phase;
    private float slowSeconds;

    /// <param name="runFrame">Moves the clock and runs one frame.</param>
    public Monkey(int seed, ManualClock clock, Action runFrame)
    {
#pragma warning disable RS0030 // The pranks draw apart from the game, so that a seed gives the same pranks.
        (random, this.runFrame) = (new Random(seed), runFrame);
#pragma warning restore RS0030
        pranks = new Pranks(random, clock, RunCheckedFrame);
    }

    /// <summary>The time that the frames so far have covered.</summary>
    public double Seconds { get; private set; }

    /// <summary>The first thing that went wrong.</summary>
    public string? Fault { get; private set; }

    /// <summary>How often each phase was entered.</summary>
    public SortedDictionary<Phase, int> Visits { get; } = [];

    /// <summary>Goes on for that long, or until something goes wrong.</summary>
    public void Play(TimeSpan span)
    {
        double end = Seconds + span.TotalSeconds;
        while (Fault == null && Seconds < end)
        {
            // Only the pilot can be trusted to get a game going again, so a standstill is left to it.
            for (double due = Seconds + PrankSeconds(); Fault == null && Seconds < due && watchdog.IdleSeconds < StandstillSeconds;)
            {
                pranks.PlayAny();
            }

            Fly();
        }
    }

    // On the road a long fit would always be fatal.
    private double PrankSeconds() => random.NextDouble() * (phase is Phase.Run or Phase.Bounce ? 1 : 10);

    private void Fly()
    {
        pilot.Habits = new Habits
        {
            Share = random.Next(3) == 0 ? random.NextSingle() / 2f : 1f,
            Steers = random.Next(20) > 0,
            Shoots = random.Next(4) > 0,
            TakesOffers = random.Next(2) == 0,
        };
        double due = Seconds + (random.NextDouble() * 40);
        bool isDone = false;
        while (Fault == null && (!isDone || watchdog.IdleSeconds >= StandstillSeconds))
        {
            var before = phase;
            pilot.Step();
            RunCheckedFrame();
            if (random.Next(FramesBetweenInterruptions) == 0)
            {
                pranks.Interrupt();
            }

            // Faults gather where one phase gives way to the next.
            isDone |= Seconds >= due || (phase != before && phase != Phase.Run && random.Next(3) == 0);
        }

        pilot.Hand.Lift();
    }

    private void RunCheckedFrame()
    {
        runFrame();
        Seconds += Time.RealDelta;
        if (Sight.Phase is var seen && seen != phase)
        {
            (phase, Visits[seen]) = (seen, Visits.GetValueOrDefault(seen) + 1);
        }

        if (Fault == null && (watchdog.Error ?? watchdog.FindLockUp() ?? FindBrokenRule()) is { } fault)
        {
            Fault = $"{fault}, after {Seconds:0.00} s, in {phase}";
        }
    }

    private string? FindBrokenRule()
    {
        if (Sight.Runner == null)
        {
            return null;
        }

        bool mayPause = UIMgr.S.HasPanelActiveInScene(UIID.BulletPanel);
        slowSeconds = Time.Scale == 1f || mayPause ? 0f : slowSeconds + Time.RealDelta;
        return App.IsQuitRequested ? "the game quit"
            : Sight.Game.m_DimondNum < 0 || Sight.Game.curScore < 0 ? "a negative balance"
            : Time.Scale == 0f && !mayPause ? "paused without a panel"
            : Time.Scale != 0f && mayPause ? "running behind the pause panel"
            : slowSeconds > LongestSlowMotion ? "left in slow motion"
            : phase is Phase.Shop && Sight.Runner.rankTime > 0f ? "running behind the shop"
            : null;
    }
}
