/*
 * Tests BinaryHeap against plain sorting. Random scores are inserted one by one and in bulk, then
 * changed or removed through the slot that the heap writes into each element, and finally drained
 * in order. Element is the smallest type the heap accepts, and Drain empties the heap by popping.
 */
using CsCheck;

namespace Vorn.Tests.Core.Collections;

public class BinaryHeapTests
{
    [Theory]
    [InlineData(eBinaryHeapBuildMode.kN)]
    [InlineData(eBinaryHeapBuildMode.kNLog)]
    public void Elements_know_their_slots_and_leave_in_order_after_any_changes(eBinaryHeapBuildMode mode) =>
        Gen.Select(Gen.Int[0, 20].Array[0, 60], Gen.Bool).Sample((scores, largestFirst) =>
        {
            Element[] elements = [.. scores.Select(score => new Element(score))];
            var heap = new BinaryHeap<Element>(0, eBinaryHeapSortMode.kMin);
            Array.ForEach(elements[..(elements.Length / 2)], heap.Insert);
            heap.Insert(elements[(elements.Length / 2)..], mode);
            // Everything after this relies on heapIndex being current, since removal and rescoring
            // address elements by slot.
            Assert.All(elements, element => Assert.Same(element, heap.GetElement(element.heapIndex)));

            heap.Sort(largestFirst ? eBinaryHeapSortMode.kMax : eBinaryHeapSortMode.kMin);
            List<float> kept = [];
            foreach (var element in elements)
            {
                if (element.sortScore % 3 == 0)
                {
                    heap.RemoveAt(element.heapIndex);
                    continue;
                }

                // A score of 4 becomes 28 % 11 = 6. The heap does not notice the change, so the
                // element must be rebuilt at its slot before the next operation.
                kept.Add(element.sortScore = element.sortScore * 7 % 11);
                element.RebuildHeap(heap);
            }

            // Scores are compared, not elements, as equal scores may leave in either order.
            Assert.Equal(largestFirst ? kept.OrderDescending() : kept.Order(), Drain(heap).Select(element => element.sortScore));
        });

    [Fact]
    public void Ties_move_nothing_and_slots_outside_the_heap_are_ignored()
    {
        Element five = new(5), first = new(3), second = new(3);
        var heap = new BinaryHeap<Element>([five, first, second], eBinaryHeapSortMode.kMin);

        // Slots start at 1, so 0 and 4 lie just outside a heap of three.
        heap.RemoveAt(0);
        heap.RemoveAt(4);
        var refusal = Assert.Throws<NullReferenceException>(() => heap.Insert(null!));

        Assert.Equal("BinaryHeap Not Support Insert Null Object", refusal.Message);
        Assert.Equal([first, second, five], Drain(heap));
        Assert.Equal((null, null, false), (heap.Top(), heap.GetElement(1), heap.HasValue()));
    }

    private static IEnumerable<Element> Drain(BinaryHeap<Element> heap)
    {
        // Pops lazily, so the heap is empty only once the result has been read to its end.
        while (heap.Pop() is { } element)
        {
            yield return element;
        }
    }

    private sealed class Element(float score) : IBinaryHeapElement
    {
        public float sortScore { get; set; } = score;

        public int heapIndex { get; set; }

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);
    }
}
