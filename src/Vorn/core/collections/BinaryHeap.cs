/*
 * Keeps elements in a binary tree laid out in an array, where slot i has its parent at i / 2 and
 * its children at 2i and 2i + 1. No parent has a worse score than its children, so the best
 * element is in slot 1; the other slots are not fully sorted. Changes put an element into a slot
 * and then move it with ProcolateUp or ProcolateDown, which finish through Place, so heapIndex
 * follows the element. After a score changes, RebuildAtIndex must run before the order can be
 * relied on again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>A priority queue in an array. Slots count from 1, and equal scores never change places.</summary>
public sealed class BinaryHeap<T>
    where T : class, IBinaryHeapElement
{
    private const float m_GrowthFactor = 1.6f;
    private const int MIN_GROWTH = 4;
    private const int CLEARED_SIZE = 10;
    private const int MAX_SIZE = 1 << 30;
    private const int GROW = -1;

    private T[] m_Array;
    /// <summary>
    /// Both the last occupied slot and the number of elements, because slot 0 stays empty.
    /// </summary>
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode;

    public BinaryHeap(int minSize, eBinaryHeapSortMode sortMode)
    {
        m_Array = new T[minSize];
        m_SortMode = sortMode;
    }

    public BinaryHeap(T[] dataArray, eBinaryHeapSortMode sortMode)
        : this(0, sortMode) => Insert(dataArray, eBinaryHeapBuildMode.kN);

    public bool HasValue() => m_LastChildIndex > 0;

    public T? Top() => GetElement(1);

    public T? GetElement(int index) => IsOccupied(index) ? m_Array[index] : null;

    public void Clear()
    {
        m_Array = new T[CLEARED_SIZE];
        m_LastChildIndex = 0;
    }

    public void Insert(T element)
    {
        RefuseNull(element);
        if (m_LastChildIndex + 1 >= m_Array.Length)
        {
            ResizeArray(GROW);
        }

        m_Array[++m_LastChildIndex] = element;
        ProcolateUp(m_LastChildIndex);
    }

    public void Insert(T[] dataArray, eBinaryHeapBuildMode buildMode)
    {
        RefuseNull(dataArray);
        // One more than the elements, for the unused slot 0.
        int size = m_LastChildIndex + dataArray.Length + 1;
        if (size >= m_Array.Length)
        {
            ResizeArray(size);
        }

        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            // Moves the elements up one by one, in n log n steps at worst. The other mode appends
            // them unordered and then orders the whole heap in one linear pass.
            Array.ForEach(dataArray, Insert);
            return;
        }

        foreach (var element in dataArray)
        {
            Place(element, ++m_LastChildIndex);
        }

        SortAsCurrentMode();
    }

    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void RemoveAt(int index)
    {
        if (!IsOccupied(index))
        {
            return;
        }

        var last = m_Array[m_LastChildIndex];
        // The removed element isn't told, so its heapIndex keeps the old slot.
        Array.Clear(m_Array, m_LastChildIndex--, 1);
        // False when the last slot itself was removed, which leaves no gap to fill.
        if (index <= m_LastChildIndex)
        {
            m_Array[index] = last;
            // The filler comes from another branch and may have to go either way. In a min heap of
            // 1, 10, 2, 11, 12, 3, removing slot 4 puts 3 below 10, so it moves up to slot 2.
            RebuildAtIndex(index);
        }
    }

    /// <summary>Puts the element of that slot back in order after its score has changed.</summary>
    public void RebuildAtIndex(int index)
    {
        if (!IsOccupied(index))
        {
            return;
        }

        if (index > 1 && IsBetter(m_Array[index], m_Array[index / 2]))
        {
            ProcolateUp(index);
        }
        else
        {
            // Also right for an element that is in place already: it stays, but is told its slot,
            // which RemoveAt relies on.
            ProcolateDown(index);
        }
    }

    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_SortMode != sortMode)
        {
            m_SortMode = sortMode;
            SortAsCurrentMode();
        }
    }

    public void SortAsCurrentMode()
    {
        // Goes backwards from the last slot that has a child, so both subtrees are in order before
        // their parent is moved. With 7 elements the slots are 3, 2, 1.
        for (int i = m_LastChildIndex / 2; i >= 1; i--)
        {
            ProcolateDown(i);
        }
    }

    private static void RefuseNull([NotNull] object? value)
    {
        if (value == null)
        {
#pragma warning disable CA2201 // The framework's collections have always refused null with this exception, and callers catch it.
            throw new NullReferenceException("BinaryHeap Not Support Insert Null Object");
#pragma warning restore CA2201
        }
    }

    private bool IsOccupied(int index) => index >= 1 && index <= m_LastChildIndex;

    private bool IsBetter(T a, T b) =>
        m_SortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Place(T element, int index)
    {
        m_Array[index] = element;
        element.heapIndex = index;
    }

    private void ResizeArray(int newSize)
    {
        if (newSize < 0)
        {
            // The fixed step lets small arrays grow: 0 becomes 4 and 4 becomes 8, while 10 becomes
            // 16 by the factor.
            newSize = Math.Max(m_Array.Length + MIN_GROWTH, (int)MathF.Round(m_GrowthFactor * m_Array.Length));
        }

        if (newSize > MAX_SIZE)
        {
            throw new InvalidOperationException(
                "Binary Heap Size really large (2^18). A heap size this large is probably the cause of pathfinding running in an "
                + "infinite loop. \nRemove this check (in BinaryHeap) if you are sure that it is not caused by a bug");
        }

        Array.Resize(ref m_Array, newSize);
    }

    private void ProcolateUp(int index)
    {
        var element = m_Array[index];
        // Worse parents slide down one level each, and the element is written once, where the walk
        // stops.
        for (; index > 1 && IsBetter(element, m_Array[index / 2]); index /= 2)
        {
            Place(m_Array[index / 2], index);
        }

        Place(element, index);
    }

    private void ProcolateDown(int index)
    {
        var element = m_Array[index];
        while (index <= m_LastChildIndex / 2)
        {
            int child = index * 2;
            // The better child has to rise, or it would end up below its worse sibling. The first
            // test covers a last parent with a single child: with 6 elements, slot 3 has slot 6
            // but no slot 7.
            if (child < m_LastChildIndex && IsBetter(m_Array[child + 1], m_Array[child]))
            {
                child++;
            }

            if (!IsBetter(m_Array[child], element))
            {
                break;
            }

            Place(m_Array[child], index);
            index = child;
        }

        Place(element, index);
    }
}
