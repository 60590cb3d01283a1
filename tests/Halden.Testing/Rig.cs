using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;
using Assembly = System.Reflection.Assembly;

namespace Halden.Testing;

/// <summary>A headless engine on a manual clock, with an empty scene and the shipped assets. <see cref="Sandbox"/> makes it.</summary>
public sealed class Rig
{
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly TimeSpan frame;
    private int expectedExceptions;
    private int expectedMisses;

    private Rig(RigOptions options)
    {
        Clock = new ManualClock(options.Now);
        frame = TimeSpan.FromTicks((long)Math.Ceiling((double)TimeSpan.TicksPerSecond / options.FramesPerSecond));
        EngineLog.Logged += log.Enqueue;
    }

    public ManualClock Clock { get; }

    public HeadlessPlatform Platform { get; } = new();

    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>Builds objects from the text of a template and puts them into the scene.</summary>
    public SceneObject Build(string yaml, Transform? parent = null) =>
        Assets.Import(new AssetFile("Test.template.yaml", Encoding.UTF8.GetBytes(yaml)), typeof(SceneObject)) is SceneObject template
            ? template.Copy(parent)
            : throw new InvalidOperationException(Messages(LogKind.Error).Last());

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(frame);
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames for that much real time.</summary>
    public void Advance(double seconds) => Step((int)Math.Round(seconds / frame.TotalSeconds));

    /// <summary>Moves the clock and runs one long frame, as after a stall or a night's sleep.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.Advance(span);
        Host.RunFrame();
    }

    /// <summary>Runs frames until the condition holds, for at most that much time on the manual clock.</summary>
    /// <param name="awaited">What the condition says, which the failure names; the compiler fills it in.</param>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (double due = Time.RealSeconds + seconds; !condition(); Step())
        {
            if (Time.RealSeconds > due)
            {
                throw new TimeoutException($"{awaited} didn't hold within {seconds} s on the rig's clock.{Troubles()}");
            }
        }
    }

    /// <summary>Runs frames, with the clock standing still, until the work of another thread makes the condition hold.</summary>
    /// <param name="awaited">What the condition says, which the failure names; the compiler fills it in.</param>
    public void AwaitWorker(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!SpinWait.SpinUntil(() => condition() || RunFrameOnly(), WorkerPatience))
        {
            throw new TimeoutException(
                $"The other thread didn't make {awaited} hold within {WorkerPatience.TotalSeconds:0} s.{Troubles()}");
        }

        static bool RunFrameOnly()
        {
            Host.RunFrame();
            return false;
        }
    }

    /// <summary>Presses and releases at a point of the screen, and runs the two frames that see it.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.ReportPress(point);
        Pointer.ReportRelease(point);
        Step(2);
    }

    /// <summary>Taps the middle of an active canvas object, so whatever lies on top there gets the tap.</summary>
    public void Tap(string path) =>
        Tap((Scenes.Find(path) ?? throw new InvalidOperationException($"'{path}' isn't on the screen.")).UiRect.ScreenRect.Center);

    /// <summary>Presses, moves evenly over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.ReportPress(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Pointer.ReportRelease(to);
        Step();
    }

    public void PressKey(Key key)
    {
        Keys.Report(key, held: true);
        Keys.Report(key, held: false);
        Step(2);
    }

    public List<string> Messages(LogKind kind) => [.. log.Where(entry => entry.Kind == kind).Select(entry => entry.Message)];

    /// <summary>The exceptions logged since the last call. Having been asked for, they don't fail the test.</summary>
    public List<string> TakeExceptions()
    {
        var taken = Messages(LogKind.Exception)[expectedExceptions..];
        expectedExceptions += taken.Count;
        return taken;
    }

    /// <summary>
    /// The warnings of names that an animator lacks, logged since the last call. Having been asked for, they don't fail the test.
    /// </summary>
    public List<string> TakeMissingNames()
    {
        var taken = MissingNames()[expectedMisses..];
        expectedMisses += taken.Count;
        return taken;
    }

    internal static void Run(RigOptions options, Action<Rig> body)
    {
        using var scratch = new TempFolder();
        foreach (var (path, text) in options.Assets)
        {
            scratch.Write(Path.Combine("assets", path), text);
        }

        var rig = new Rig(options);
        Host.Start(new HostOptions
        {
            AssetFolders = [Path.Combine(scratch.Path, "assets"), Checkout.Fixtures, Checkout.Assets],
            DataFolder = options.DataFolder ?? Directory.CreateDirectory(Path.Combine(scratch.Path, "data")).FullName,
            Assemblies = [.. OurAssemblies(body.Method.Module.Assembly)],
            Clock = rig.Clock,
            Random = new Random(options.Seed),
            Platform = rig.Platform,
        });
        try
        {
            body(rig);
        }
        finally
        {
            Host.ShutDown();
        }

        if (rig.TakeExceptions().Count > 0)
        {
            throw new InvalidOperationException($"The engine logged an exception.{rig.Troubles()}");
        }

        // The source checks read names as they are written, so a name that comes through a local is caught only here.
        if (rig.TakeMissingNames() is [var first, ..])
        {
            throw new InvalidOperationException($"An animator was asked for a name that it lacks: {first}");
        }
    }

    private static IEnumerable<Assembly> OurAssemblies(Assembly tests) =>
        new[] { "Halden", "Vorn", "Halden.Device" }
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .Select(Assembly.Load)
            .Append(tests);

    private List<string> MissingNames() => [.. log.Where(Animator.IsMissingName).Select(entry => entry.Message)];

    private string Troubles() => string.Concat(log.Where(entry => entry.Kind >= LogKind.Error).Take(10).Select(entry => $"\n{entry}"));
}
