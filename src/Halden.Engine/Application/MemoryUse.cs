namespace Halden.Engine;

/// <summary>The memory of the process, in bytes.</summary>
/// <param name="Reserved">All that the system has given it.</param>
/// <param name="HeapSize">The part of that which the managed heap holds.</param>
/// <param name="HeapUsed">The part of the heap that objects take.</param>
public readonly record struct MemoryUse(long Reserved, long HeapSize, long HeapUsed)
{
    /// <summary>What is reserved, less the heap's spare room.</summary>
    public long Allocated => Reserved - (HeapSize - HeapUsed);

    public static MemoryUse Measure()
    {
        // The heap's size is only known as of the last collection.
        long used = GC.GetTotalMemory(forceFullCollection: false);
        return new MemoryUse(Environment.WorkingSet, Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, used), used);
    }
}
