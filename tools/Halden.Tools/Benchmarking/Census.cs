using Halden.Desktop.Window;
using Vorn;

namespace Halden.Tools.Benchmarking;

/// <summary>Counts what would pile up if a level left something behind.</summary>
internal static class Census
{
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>The most memory that the process has held so far.</summary>
    public static double PeakMegabytes
    {
        get
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / BytesPerMegabyte;
        }
    }

    public static string Take(GameWindow window) => string.Join(
        ' ',
        $"rss_mb={Environment.WorkingSet / BytesPerMegabyte:0}",
        $"heap_mb={GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte:0.0}",
        $"objects={Scenes.FindComponents<Transform>(includeInactive: true).Count}",
        $"tweens={Tweens.PlayingCount}",
        $"listeners={EventSystem.S.listenerCount + UIMgr.S.uiEventSystem.listenerCount}",
        $"gpu_objects={window.Renderer.GpuObjectCount}");
}
