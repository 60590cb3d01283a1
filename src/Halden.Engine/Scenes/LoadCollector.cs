using System.Runtime;

namespace Halden.Engine;

/// <summary>
/// Collects all the garbage once a scene has replaced the others, at the end of the frame that was slow for the load anyway,
/// and then holds the collector off until the next load, or until play has allocated more than it ever should. The workers
/// that thin meshes and decode pictures allocate on their own, and a collection stops the frame however small its cause.
/// </summary>
internal static class LoadCollector
{
    private const long PlayBudgetBytes = 128L * 1024 * 1024;

    private static bool isDue;

    public static bool IsOn { get; set; }

    public static void Expect() => isDue = IsOn;

    /// <summary>Call after the frame's destroys, when the old scene is out of reach.</summary>
    public static void CollectIfDue()
    {
        if (!isDue)
        {
            return;
        }

        isDue = false;
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // The budget ran out, or another collection ended the region first: the collector already runs as usual.
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        try
        {
            GC.TryStartNoGCRegion(PlayBudgetBytes, disallowFullBlockingGC: true);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // A region is open already, or the budget is more than this runtime allows: play is collected as usual.
        }
    }
}
