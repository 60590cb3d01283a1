
/*
 * Tests the linked list, the stack and the binary search tree. The list and the tree undergo 2000
 * random edits next to a List that serves as the model, and are compared with it after each edit.
 * The fixed seed makes a failure repeatable.
 */
namespace Vorn.Tests.Core.Collections;

public class LinkedContainerTests
{
    [Fact]
    public void A_linked_list_follows_a_plain_list_through_random_edits()
    {
        var (random, list, model) = (new Random(1), new VornLinkedList<int>(), new List<int>());
        for (int i = 0; i < 2000; i++)
        {
            // Ranges from -1 to 5 and serves as both value and index, so it also covers negative
            // and too large indexes.
            int value = random.Next(-1, 6);
            switch (random.Next(5))
            {
                case 0: list.InsertHead(value); model.Insert(0, value); break;
                case 1: list.InsertTail(value); model.Add(value); break;
                case 2: Assert.Equal(model.Remove(value), list.Remove(value)); break;
                default:
                    // A negative index counts as 0: RemoveAt(-1) drops the head, or returns false
                    // on an empty list.
                    int index = Math.Max(value, 0);
                    Assert.Equal(index < model.Count, list.RemoveAt(value));
                    model = [.. model.Where((_, at) => at != index)];
                    break;
            }

            List<int> visited = [];
            list.Accept(visited.Add);
            Assert.Equal(model, visited);
            Assert.Equal((model.FirstOrDefault(), model.LastOrDefault(), model.IndexOf(3)), (list.HeadData, list.TailData, list.Query(3)));
        }
    }

    [Fact]
    public void An_emptied_stack_gives_the_default_value()
    {
        var stack = new VornStack<int>();
        stack.Push(1);
        stack.Push(2);

        // Evaluated from left to right, so the last Pop meets an empty stack and gives 0.
        Assert.Equal((2, 2, 1, true, 0), (stack.Top(), stack.Pop(), stack.Pop(), stack.IsEmpty, stack.Pop()));
    }

    [Fact]
    public void A_search_tree_stays_sorted_and_stable_through_random_inserts_and_removals()
    {
        var (random, tree, model) = (new Random(1), new VornBinarySearchTree<Scored>(), new List<Scored>());
        for (int i = 0; i < 2000; i++)
        {
            // Removal grows likelier with size and is certain at 40 items, so the tree keeps
            // growing and shrinking.
            if (random.Next(40) < model.Count)
            {
                var doomed = model[random.Next(model.Count)];
                model.Remove(doomed);
                tree.Remove(doomed);
            }
            else
            {
                model.Add(new Scored(random.Next(12), i));
                tree.Insert([model[^1]]);
            }

            List<Scored> visited = [];
            tree.Accept(visited.Add);
            // OrderBy is stable, so items with equal scores must come in the order of insertion;
            // Serial tells them apart.
            Assert.Equal(model.OrderBy(item => item.SortScore), visited);
        }

        Assert.Throws<NullReferenceException>(() => tree.Insert((Scored?)null));
    }

    private sealed record Scored(float SortScore, int Serial) : IBinarySearchTreeElement;
}
