using Halden.Desktop;
using Halden.Tools.Playing;

namespace Halden.Tools;

/// <summary>The engine without a window, on a clock that runs as fast as the frames do, with a data folder of its own.</summary>
public sealed class HeadlessRun : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("halden-");
    private readonly TimeSpan frame;

    public HeadlessRun(GameContent content, int seed = 1, int framesPerSecond = 60)
    {
        frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        EngineLog.Logged += GameStart.PrintIfUnexpected;
#pragma warning disable RS0030 // The host's generator, seeded as the command says.
        Host.Start(content.ToHostOptions(dataFolder.FullName) with { Clock = Clock, Random = new Random(seed) });
#pragma warning restore RS0030
    }

    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 3, 14, 10, 0, 0, TimeSpan.Zero));

    public void Step()
    {
        Clock.Advance(frame);
        Host.RunFrame();
    }

    public void Dispose()
    {
        Host.ShutDown();
        dataFolder.Delete(recursive: true);
    }
}
