namespace Vorn;

/// <summary>An element that is told its slot, so that it can be removed or re-sorted without a search.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    int heapIndex { set; }

    /// <summary>Puts the element back in order after its score has changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap)
        where T : class, IBinaryHeapElement;
}
