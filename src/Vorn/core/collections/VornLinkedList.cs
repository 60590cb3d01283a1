/*
 * Chains nodes from HeadNode, which is null when the list is empty. Remove combines Query with
 * RemoveAt, and both Accept overloads go through Iterator(), so a subclass that overrides it also
 * changes what visitors see.
 */
namespace Vorn;

/// <summary>A singly linked list that knows only its head, so whatever concerns the tail walks all of it.</summary>
public class VornLinkedList<T> : IVornList<T>, Iteratable<T>
{
    public ListNode<T>? HeadNode { get; private set; }

    public ListNode<T>? TailNode
    {
        get
        {
            var node = HeadNode;
            while (node?.Next != null)
            {
                node = node.Next;
            }

            return node;
        }
    }

    /// <summary>
    /// An empty list gives the default value, which may also be a stored one; IsEmpty tells them
    /// apart.
    /// </summary>
    public T? HeadData => HeadNode is { } head ? head.Data : default;

    public T? TailData => TailNode is { } tail ? tail.Data : default;

    public bool IsEmpty => HeadNode == null;

    public void InsertHead(T data) => HeadNode = new ListNode<T>(data, HeadNode);

    public void InsertTail(T data)
    {
        // Walks the list on each call, so filling a long one this way takes quadratic time.
        if (TailNode is { } tail)
        {
            tail.Next = new ListNode<T>(data);
        }
        else
        {
            InsertHead(data);
        }
    }

    public void RemoveHead() => HeadNode = HeadNode?.Next;

    /// <summary>An index below 0 means the head.</summary>
    public bool RemoveAt(int index)
    {
        if (index <= 0 && !IsEmpty)
        {
            RemoveHead();
            return true;
        }

        var before = HeadNode;
        // Stops at the node before the doomed one. In a, b, c, index 2 takes one step to b and
        // unlinks c; index 3 reaches c, finds nothing after it and gives false.
        for (int i = 1; i < index && before != null; i++)
        {
            before = before.Next;
        }

        if (before?.Next is not { } doomed)
        {
            return false;
        }

        before.Next = doomed.Next;
        return true;
    }

    /// <summary>
    /// The test for -1 must come first, because RemoveAt would take it for the head.
    /// </summary>
    public bool Remove(T data) => Query(data) is >= 0 and var index && RemoveAt(index);

    /// <summary>The position of the first equal value; -1 for none.</summary>
    public int Query(T data)
    {
        int index = 0;
        for (var node = HeadNode; node != null; node = node.Next, index++)
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, data))
            {
                return index;
            }
        }

        return -1;
    }

    public virtual void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public virtual void Accept(ListVisitorDelegate<T> visitor)
    {
        for (var cursor = Iterator(); cursor.HasNext;)
        {
            visitor(cursor.Next);
        }
    }

    public virtual Iterator<T> Iterator() => new LinkedListIterator(HeadNode);

    public sealed class LinkedListIterator(ListNode<T>? head) : Iterator<T>
    {
        private readonly ListNode<T>? m_HeadNode = head;
        private ListNode<T>? m_CurrentNode;

        public bool HasNext => upcoming != null;

        // Only a caller who ignores HasNext sees the default value.
        public T Next => upcoming is { } node ? (m_CurrentNode = node).Data : default!;

        /// <summary>
        /// No current node means that nothing has been read yet. The link is looked up afresh, so
        /// nodes added behind the cursor's position during a walk are still visited.
        /// </summary>
        private ListNode<T>? upcoming => m_CurrentNode == null ? m_HeadNode : m_CurrentNode.Next;
    }
}
