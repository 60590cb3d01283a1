/*
 * Each step first notices a new runner or a new phase, then picks one way to act for that phase.
 * Driver, gunner and sweeper share a single hand, so just one of them may move it in a frame.
 * Phases that none of them handles end in a tap on a button, held back by a reaction time that is
 * measured in real seconds.
 */
using Halden.Device;
using Halden.Tools.Playing.Running;

namespace Halden.Tools.Playing;

/// <summary>
/// Plays the game from wherever it stands, for ever: it looks at the scene and acts through its <see cref="Hand"/> alone.
/// Call <see cref="Step"/> between frames, on any clock.
/// </summary>
public sealed class Pilot
{
    /// <summary>How long it looks at a screen before it taps, and between two taps.</summary>
    public const float ReactionSeconds = 0.8f;

    private readonly Gunner gunner;
    private readonly Sweeper sweeper;
    private PlayerCtl? runner;
    private Driver? driver;
    private Phase phase;
    private double readyAt;
    /// <summary>
    /// Set once more ammunition is declined, it keeps the pilot from firing until another runner
    /// appears.
    /// </summary>
    private bool hasGivenUp;

    public Pilot(Habits? habits = null) => (Habits, gunner, sweeper) = (habits ?? new Habits(), new Gunner(Hand), new Sweeper(Hand));

    public Habits Habits { get; set; }

    public Hand Hand { get; } = new();

    public void Step()
    {
        // A driver belongs to one runner, and reads the share when it is made, so a later change
        // of that habit waits for the next runner.
        if (Sight.Runner != runner)
        {
            (runner, driver, hasGivenUp) = (Sight.Runner, null, false);
        }

        if (Sight.Phase is var seen && seen != phase)
        {
            (phase, readyAt) = (seen, Time.RealSeconds + ReactionSeconds);
        }

        switch (phase)
        {
            case Phase.Run or Phase.Jump or Phase.Bounce or Phase.Wall when Habits.Steers && runner != null:
                (driver ??= new Driver(runner, Hand, Habits.Share)).Step();
                break;
            // This has to precede the plain shooting case, which would match as well.
            case Phase.Battle when Habits is { Shoots: true, SweepSeconds: { } across } && !hasGivenUp && runner != null:
                sweeper.Step(runner, across);
                break;
            case Phase.Battle when Habits.Shoots && !hasGivenUp && runner != null:
                gunner.Step(runner);
                break;
            // Until the hand arrives, readyAt stays at the present and the next frame moves it on.
            // A press at 10.0 s sets 10.8; the frame after it lifts through the default case.
            case Phase.Home when Time.RealSeconds >= readyAt && !Hand.IsDown:
                Hand.PressAt(Hand.Rest);
                readyAt = Time.RealSeconds + (Hand.IsDown ? ReactionSeconds : 0f);
                break;
            default:
                hasGivenUp |= phase == Phase.OutOfAmmo && !Habits.TakesOffers;
                TapWhenReady(NextButton());
                break;
        }
    }

    private Vector2? NextButton() => phase switch
    {
        Phase.Shop => Sight.Find("BackButton"),
        Phase.FailPanel => Sight.Find("RetryButton"),
        Phase.OutOfAmmo => Sight.Find(Habits.TakesOffers ? "RefillButton" : "DeclineButton"),
        Phase.WinPanel when Habits.TakesOffers => Sight.Find("TakeSkinButton") ?? Sight.Find("ClaimTripleButton"),
        Phase.WinPanel => Sight.Find("DeclineSkinButton") ?? Sight.Find("ClaimPlainButton"),
        Phase.Advert when FullScreenCard.Current is { HasCountedDown: true } card => card.ClosePoint,
        _ => null,
    };

    private void TapWhenReady(Vector2? button)
    {
        if (button is not { } point)
        {
            // Elsewhere the wait begins when a button is found. On the home screen no button ever
            // is, so pushing the time on would put off the press for ever.
            readyAt = phase == Phase.Home ? readyAt : Time.RealSeconds + ReactionSeconds;
            Hand.Lift();
        }
        else if (Time.RealSeconds < readyAt)
        {
            Hand.Lift();
        }
        else if (Hand.Tap(point))
        {
            readyAt = Time.RealSeconds + ReactionSeconds;
        }
    }
}
