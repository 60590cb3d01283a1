/*
 * Uploads a key's copy on the first Get, then returns that same copy and stamps it with the
 * current frame. EndFrame advances the frame count that ages the copies, so it must be called once
 * a frame. The cache owns its copies and disposes them itself.
 */
namespace Halden.Desktop.Rendering;

/// <summary>Keeps the GPU's copy of engine objects, and frees a copy once its object is destroyed or has long been unused.</summary>
public sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) : IDisposable
    where TKey : EngineObject
    where TCopy : IDisposable
{
    private const int FramesKept = 60 * 120;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TCopy Copy, long UsedInFrame)> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TCopy Get(TKey key)
    {
        var copy = entries.TryGetValue(key, out var entry) ? entry.Copy : upload(key);
        entries[key] = (copy, frame);
        return copy;
    }

    public void EndFrame()
    {
        // Only every 60th frame sweeps, so a destroyed key's copy can outlive it by up to 60
        // frames.
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, (copy, usedInFrame)) in entries)
        {
            if (key.IsDestroyed || frame - usedInFrame > FramesKept)
            {
                // Dictionary allows removal, though not adding, while it is being enumerated.
                entries.Remove(key);
                copy.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
        {
            copy.Dispose();
        }

        entries.Clear();
    }
}
