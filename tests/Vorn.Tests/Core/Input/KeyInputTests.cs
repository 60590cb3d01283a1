
/*
 * Drives KeyCodeTracker and KeyboardInputter with reported key states and checks when their
 * callbacks run. Neither is updated by itself here, so each test hooks LateUpdate to the app loop.
 */
namespace Vorn.Tests.Core.Input;

public class KeyInputTests
{
    /// <summary>Presses are given by the seconds since the one before; a negative one is taken by a listener.</summary>
    [Theory]
    [InlineData(new[] { 0, 2.0 }, true, 1)]
    [InlineData(new[] { 0, 2.5 }, false, 1)]
    [InlineData(new[] { 0, 2.5, 0.5 }, false, 2)]
    [InlineData(new[] { -0.1, -0.1, 0.1 }, false, 1)]
    [InlineData(new[] { 0, -0.5, 0.5 }, true, 1)]
    public void Two_back_presses_that_nobody_takes_quit_within_two_seconds(
        double[] presses, bool quits, int hints) => Sandbox.Run(rig =>
    {
        // The default listener runs when a lone back press gives its hint. A press more than two
        // seconds after a hint neither quits nor hints, it only starts things over: with gaps 0,
        // 2.5 and 0.5 the third press gives the second hint. A taken press doesn't cancel a hint
        // already given.
        var (tracker, hinted, taken) = (new KeyCodeTracker(), 0, false);
        tracker.SetDefaultProcessListener(() => hinted++);
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, args) => (taken ? args[0] as KeyCodeEventInfo : null)?.Process());
        AppLoopMgr.S.onUpdate += tracker.LateUpdate;

        foreach (double gap in presses)
        {
            taken = gap < 0;
            Keys.Report(Key.Escape, held: true);
            Keys.Report(Key.Escape, held: false);
            // The press is reported before the time is skipped, so it is handled after the gap has
            // passed.
            rig.Skip(TimeSpan.FromSeconds(Math.Abs(gap)));
            rig.Skip(TimeSpan.Zero);
        }

        Assert.Equal((quits, hints), (App.IsQuitRequested, hinted));
    });

    [Fact]
    public void A_hold_is_reported_from_its_begin_to_its_end_newest_monitor_first() => Sandbox.Run(rig =>
    {
        string heard = "";
        var inputter = new KeyboardInputter();
        inputter.RegisterKeyCodeMonitor(Key.F1, () => heard += "(", () => heard += ")", () => heard += "-");
        inputter.RegisterKeyCodeMonitor(Key.F1, () => heard += "!", null, null);
        AppLoopMgr.S.onUpdate += inputter.LateUpdate;

        Keys.Report(Key.F1, held: true);
        rig.Step(3);
        inputter.isEnabled = false;
        Keys.Report(Key.F1, held: false);
        rig.Step(2);
        // The later monitor begins first, then one frame of begin is followed by two of holding.
        // While disabled, even the release goes unheard; its end comes once the inputter is
        // enabled again.
        Assert.Equal("!(--", heard);

        inputter.isEnabled = true;
        rig.Step(2);
        inputter.Release();
        rig.PressKey(Key.F1);
        Assert.Equal("!(--)", heard);
    });
}
