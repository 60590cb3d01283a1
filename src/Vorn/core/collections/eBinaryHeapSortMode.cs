namespace Vorn;

/// <summary>Which score a <see cref="BinaryHeap{T}"/> keeps on top.</summary>
public enum eBinaryHeapSortMode
{
    kMin = 0,
    kMax = 1,
}
