/*
 * Tests the debugging aids: the log file and on-screen lines, the stack dump, the memory alarm,
 * the frame rate meter and the nested timing probes. Log text is written to disk in the
 * background, so a test steps the rig and awaits the writes before it reads the file. Time and
 * memory figures come from the rig, which makes the expected numbers exact.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Game.Diagnostics;

public class DiagnosticsTests
{
    private const long Megabyte = 1 << 20;

    private static string LogFile => Path.Combine(App.DataFolder, "outLog.txt");

    [Fact]
    public void The_log_file_starts_afresh_and_gets_only_what_was_logged_while_it_was_on() => Sandbox.Run(rig =>
    {
        // Text from before must be gone once the file is switched on.
        File.WriteAllText(LogFile, "last run");
        DebugLogger.S.InitDebuggerLog("", dump2File: false, dump2Screen: true);
        EngineLog.Info("unfiled");
        Log.Level = LogLevel.Error;
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        EngineLog.Info("plain");
        EngineLog.Error("错误");
        rig.Step(2);
        RealTime.AwaitWrites();

        // The line logged while the file was off is missing, and raising the log level did not
        // keep "plain" out of the file. The on-screen lines hold only the error, followed by an
        // empty one.
        Assert.Equal(["plain", "错误"], File.ReadAllLines(LogFile));
        Assert.Equal(["错误", ""], DebugLogger.lines);
    });

    [Fact]
    public void A_line_that_cannot_be_written_waits_and_the_screen_keeps_the_last_21() => Sandbox.Run(rig =>
    {
        // Anything in the place of the log or of its folder would be set aside, but a folder that is gone leaves nowhere to
        // write until it is made again.
        string folder = Path.Combine(App.DataFolder, "logs");
        DebugLogger.S.InitDebuggerLog(folder, dump2File: true, dump2Screen: false);
        Directory.Delete(folder);
        EngineLog.Info("patient");
        rig.Step();
        RealTime.AwaitWrites();
        // The failed write surfaces as one exception, which is taken here; the line itself is kept
        // and written once the folder is back.
        Assert.Single(rig.TakeExceptions());

        Directory.CreateDirectory(folder);
        rig.Step();
        RealTime.AwaitWrites();
        Assert.Equal("patient", File.ReadLines(Path.Combine(folder, "outLog.txt")).First());

        Enumerable.Range(1, 30).ToList().ForEach(i => DebugLogger.SaveLog(i, "x"));
        Assert.Equal(Enumerable.Range(10, 21).Select(i => $"{i}, x"), DebugLogger.lines);
    });

    [Fact]
    public void A_stack_dump_has_five_frames_from_the_caller_up() => Sandbox.Run(rig =>
    {
        DebugLogger.DumpStack();

        var warnings = rig.Messages(LogKind.Warning);
        // The stack is the middle one of three warnings, with one line break for each of its five
        // frames.
        Assert.Equal((3, 5), (warnings.Count, warnings[1].Count('\n')));
        Assert.Contains(nameof(A_stack_dump_has_five_frames_from_the_caller_up), warnings[1].Split('\n')[0]);
    });

    [Fact]
    public void A_memory_alarm_sounds_once_until_the_figure_has_fallen_back() => Sandbox.Run(rig =>
    {
        // The used heap sounds the alarm at 51, stays quiet at 55, is armed again by the fall to
        // 10 and sounds at 52. The total alarm comes first in the fifth row and is not repeated in
        // the sixth.
        foreach (var (heap, used) in new[] { (60, 40), (60, 51), (60, 55), (60, 10), (180, 52), (190, 52) })
        {
            rig.Platform.Memory = new MemoryUse(300 * Megabyte, heap * Megabyte, used * Megabyte);
            MemoryMgr.S.MonitorMemorySize();
        }

        Assert.Equal(
            ["堆内存超标告警 ！当前堆内存使用量： 51M", "总内存超标告警 ！当前总内存使用量： 172M", "堆内存超标告警 ！当前堆内存使用量： 52M"],
            rig.Messages(LogKind.Error));
    });

    [Fact]
    public void The_frame_rate_is_measured_in_real_time() => Sandbox.Run(new RigOptions { FramesPerSecond = 40 }, rig =>
    {
        var meter = ShowFps.S;
        // Game time stands still, so a meter that counted in game seconds could not arrive at 40.
        Time.Scale = 0f;
        rig.Advance(1.2);

        Assert.Equal(40f, meter.f_Fps, 0.01f);
    });

    [Fact]
    public void Probes_nest_and_the_dump_lists_the_slow_ones_as_they_ended() => Sandbox.Run(rig =>
    {
        var probes = TimeDebugger.S;
        // Ending with no probe open must do no harm to the ones that follow.
        probes.End();
        foreach (string name in new[] { "open", "outer", "inner", "quick" })
        {
            // The clock moves only before a Begin, so the probes open at 2, 4, 6 and 8 ms and all
            // End calls happen at 8. Ends close the newest first: quick took 0 and is not above
            // the limit of 0, inner took 2 and outer 4, while open is never ended and is not
            // listed.
            rig.Clock.Advance(TimeSpan.FromMilliseconds(2));
            probes.Begin(name);
        }

        probes.End();
        probes.End();
        probes.End();
        probes.Dump(0);

        Assert.Equal(
            """
            Begin Dump Time Debugger :Total

            #      inner: [PassTime:2, PassTicks:20000]
            #      outer: [PassTime:4, PassTicks:40000]

            End Dump Time Debugger :Total
            """,
            Assert.Single(rig.Messages(LogKind.Warning)));
    });
}
