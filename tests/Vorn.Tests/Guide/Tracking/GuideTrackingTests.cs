/*
 * Plays whole guides from text tables and compares the transcript that their commands leave.
 * GuideScript.Track parses the rows, registers commands and triggers and starts the tracking; Gate
 * lets a test open and shut a condition by name, and Probe notes "+" for a start, "-" for a finish
 * and "!" for a forced one. A test ends a step through Probe.Named, which finds a probe only after
 * it has started. The order of marks in the transcript is part of what is checked.
 */
using Vorn.Tests.Services.Analytics;

namespace Vorn.Tests.Guide.Tracking;

public class GuideTrackingTests
{
    [Fact]
    public void A_step_runs_while_its_triggers_hold_and_its_required_step_is_finished() => Sandbox.Run(rig =>
    {
        DataAnalysisMgr.S.Init();
        HeardEvents.Listen();
        GuideScript.Track("1 / Gate:guide", """
            11 / 1 / 0  / EmptyTrigger;Gate:open / Probe:a;Probe:b
            12 / 1 / 11 / EmptyTrigger           / Probe:c
            13 / 1 / 0  / Gate:last              / Probe:d
            """);
        Assert.Equal("", Probe.Take());

        Gate.Set("guide", true);
        // A guide that has started no longer depends on its own trigger: shutting this gate leaves
        // no mark. Shutting "open", a trigger of the step, forces a and b to finish, and reopening
        // it starts both again.
        Gate.Set("guide", false);
        Gate.Set("open", false);
        Gate.Set("open", true);
        Probe.Named("b").FinishStep();
        Gate.Set("last", true);
        // Finishing step 13 also finishes the earlier step 12, which is still running, hence "-c"
        // before "-d". The repeated call adds nothing.
        Probe.Named("d").FinishStep();
        Probe.Named("d").FinishStep();

        Assert.Equal("+a +b !a !b +a +b -a -b +c +d -c -d", Probe.Take());
        Assert.Equal(
            "Start_11 Start_11 Finish_11 Start_12 Start_13 Finish_12 Finish_13",
            string.Join(' ', HeardEvents.Take("Guide:")).Replace("Guide:", ""));
        Assert.Single(rig.Messages(LogKind.Info), "#Guide Finish:1");
        Assert.Equal((0, "|guide_1:1"), (Gate.StartedCount, StoredSettings.GetString("DataRecord")));
    });

    [Theory]
    [InlineData(0, "a", 10)]
    [InlineData(0, "b", 12)]
    [InlineData(0, "c", 12)]
    [InlineData(0, "db", 14)]
    [InlineData(12, "c", 12)]
    public void The_resume_point_is_the_newest_key_frame_that_was_passed(
        int stored, string finished, int resumesAfter) => Sandbox.Run(rig =>
    {
        DataRecord.S.SetInt("guidekey_1", stored);
        GuideScript.Track("1 / EmptyTrigger", """
            11 / 1 / 0 / EmptyTrigger / Probe:a
            12 / 1 / 0 / EmptyTrigger / Probe:b /  / 1
            13 / 1 / 0 / EmptyTrigger / Probe:c
            14 / 1 / 0 / EmptyTrigger / Probe:d /  / 1
            15 / 1 / 0 / EmptyTrigger / Probe:e
            """);
        Assert.Equal(stored == 0 ? "+a +b +c +d +e" : "+c +d +e", Probe.Take());

        Array.ForEach([.. finished], name => Probe.Named($"{name}").FinishStep());

        Assert.Equal((resumesAfter, false), (GuideMgr.S.GetGuideLastStep(1), GuideMgr.S.IsGuideFinish(1)));
    });

    [Fact]
    public void Skipped_guides_and_guides_that_finish_as_they_start_release_those_that_wait() => Sandbox.Run(rig =>
    {
        GuideScript.Track(
            """
            1 / EmptyTrigger / 0 / EmptyTrigger
            2 /              / 1
            3 / EmptyTrigger;Gate:open / 2 / EmptyTrigger;Gate:shut
            4 / EmptyTrigger / 3
            5 / EmptyTrigger / 3
            6 / EmptyTrigger / 5
            7 / EmptyTrigger / 4
            """,
            """
            10 / 1 / 0 / EmptyTrigger / Probe:skipped
            30 / 3 / 0 / EmptyTrigger;Gate:open / Probe:3,end
            40 / 4 / 0 / EmptyTrigger / Probe:4
            50 / 5 / 0 / EmptyTrigger / Probe:5,end
            60 / 6 / 0 / EmptyTrigger / Probe:6,end;Probe:6b,end
            70 / 7 / 0 / EmptyTrigger / Probe:7
            """);
        // Track has already started the tracking; this second call must not start any step again.
        GuideMgr.S.StartGuideTrack();

        // Guide 1 is skipped, as its jump trigger holds, while guide 3 is not, as all its jump
        // triggers must hold and "shut" is closed. Guide 4 never finishes, so 7 keeps waiting.
        // Guides 1 and 2 end without a log line, which leaves three lines for 3, 5 and 6.
        Assert.Equal("+3 -3 +5 -5 +6 +6b -6 -6b +4", Probe.Take());
        Assert.Equal([1, 2, 3, 5, 6], Enumerable.Range(1, 7).Where(GuideMgr.S.IsGuideFinish));
        Assert.Equal(3, rig.Messages(LogKind.Info).Count(line => line.StartsWith("#Guide Finish:")));
        Assert.Equal(0, Gate.StartedCount);
    });

    /// <summary>
    /// With "end" the finish waits until every command of the step has started, so b still gets its
    /// start. With "shut" a is cleaned up at once, and b is forced to finish right after its start.
    /// Either way the pause command between them must have lifted its mask.
    /// </summary>
    [Theory]
    [InlineData("end", "+a +b -a -b +next")]
    [InlineData("shut", "+a !a +b !b")]
    public void No_command_is_left_running_when_an_earlier_one_stops_the_step_at_its_start(string how, string heard) => Sandbox.Run(rig =>
    {
        GuideScript.Track("1 / EmptyTrigger", $"""
            1 / 1 / 0 / Gate:open / Probe:a,{how};EventPauseCommand;Probe:b
            2 / 1 / 1 / Gate:open / Probe:next
            """);

        Assert.Equal((heard, PanelHideMask.None), (Probe.Take(), UIMgr.S.topPanelHideMask));
    });
}
