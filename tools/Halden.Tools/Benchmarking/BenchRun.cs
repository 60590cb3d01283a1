using System.Diagnostics;
using System.Runtime;
using Halden.Desktop;
using Halden.Desktop.Rendering;
using Halden.Desktop.Window;
using Halden.Tools.Playing;

namespace Halden.Tools.Benchmarking;

/// <summary>A new player's game in the real window and loop, with a stopwatch on it.</summary>
internal sealed class BenchRun : IDisposable
{
    private const int FramesPerSkimmedDraw = 20;

    private static readonly PixelSize Size = new(540, 960);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly GameContent content = GameContent.HaldenRun(Repository.Assets);
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), $"halden-{Guid.NewGuid():N}");
    private readonly BenchClock clock = new();
    private readonly GameLoop loop;
    private readonly Action timedDraw;
    private readonly PassTimes? passes;
    private TimeSpan drawing;

    /// <param name="timePasses">Whether each frame also times its drawing passes one by one.</param>
    public BenchRun(bool timePasses = false)
    {
        EngineLog.Logged += GameStart.PrintIfUnexpected;
        loop = new GameLoop(content, content.ToHostOptions(dataFolder) with { Clock = clock, Random = new Random(1) }, Size);
        timedDraw = Draw;
        passes = timePasses ? new PassTimes(Window.Gl) : null;
    }

    public GameWindow Window => loop.Window;

    /// <summary>Starts the game on the real clock and under the frame cap, as a player does.</summary>
    /// <returns>The time from the launch of this process until the home screen has been shown.</returns>
    public TimeSpan Start()
    {
        Scenes.Load(content.FirstScene);
        RunToHome();
        var shownAt = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        return shownAt - process.StartTime;
    }

    /// <returns>The time from asking for the level until its home screen has been shown.</returns>
    public TimeSpan Load(int level)
    {
        long start = Stopwatch.GetTimestamp();
        Sight.Game.CurLevelNum = Sight.Game.levelNumForShow = level;
        Sight.Game.StartGame();
        RunToHome();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Runs the next frame at once. For the game, as much time has passed as under the frame cap.</summary>
    public FrameSample Step()
    {
        clock.Step(TimeSpan.FromSeconds(1.0 / App.TargetFrameRate));
        var collected = Collections();
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        long allocatedHere = GC.GetAllocatedBytesForCurrentThread();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        IPassClock.Current = passes;
        long start = Stopwatch.GetTimestamp();
        loop.RunFrame(timedDraw);
        var whole = Stopwatch.GetElapsedTime(start);
        IPassClock.Current = null;
        long bytes = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var now = Collections();
        return new FrameSample(
            Sight.Phase,
            whole.TotalMilliseconds,
            (whole - drawing).TotalMilliseconds,
            bytes,
            GC.GetAllocatedBytesForCurrentThread() - allocatedHere,
            (now.Gen0 - collected.Gen0, now.Gen1 - collected.Gen1, now.Gen2 - collected.Gen2),
            JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
            passes?.TakeFrame());
    }

    /// <summary>Runs the next frame and draws only now and then, for a run that counts objects and not milliseconds.</summary>
    public void Skim()
    {
        clock.Step(TimeSpan.FromSeconds(1.0 / App.TargetFrameRate));
        loop.RunFrame(Time.FrameCount % FramesPerSkimmedDraw == 0 ? timedDraw : static () => { });
    }

    public void Dispose()
    {
        loop.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static (int Gen0, int Gen1, int Gen2) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private void RunToHome()
    {
        var waited = Stopwatch.StartNew();
        for (loop.RunFrame(timedDraw); Sight.Phase != Phase.Home; loop.RunFrame(timedDraw))
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException("The home screen didn't come.");
            }

            loop.Wait();
        }
    }

    private void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        Window.Draw();
        Window.Gl.Finish();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
