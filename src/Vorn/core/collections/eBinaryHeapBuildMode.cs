namespace Vorn;

/// <summary>How a <see cref="BinaryHeap{T}"/> takes in several elements.</summary>
public enum eBinaryHeapBuildMode
{
    /// <summary>One by one.</summary>
    kNLog = 1,

    /// <summary>All at once, with one pass to restore the order.</summary>
    kN = 2,
}
