/*
 * Holds elements in linked nodes, with lower scores in the left subtree and equal or higher ones
 * in the right. Insert and Find descend by the same comparison, in SideOf, and Insert and Remove
 * change links through Attach alone. Accept uses the iterator, which walks the tree with its own
 * stack instead of recursion. Nothing rebalances the tree, so elements that arrive in sorted order
 * form a chain, and a search then takes as many steps as there are elements.
 */
namespace Vorn;

/// <summary>An unbalanced search tree, walked by rising score. Equal scores keep the order in which they came.</summary>
public class VornBinarySearchTree<T> : Iteratable<T>
    where T : IBinarySearchTreeElement
{
    private const string NULL_REFUSED = "BinarySearchTree Not Support Insert Null Object";

    protected Node? m_HeadNode;

    public delegate void DataVisitor(T data);

    /// <summary>Where a node hangs on its parent.</summary>
    public enum eNodeType
    {
        kLeft = 0,
        kRight = 1,
        kRoot = 2,
    }

    public Node GetMinNode(Node head)
    {
        while (head.LeftChild != null)
        {
            head = head.LeftChild;
        }

        return head;
    }

#pragma warning disable CA2201 // The framework's collections have always refused null with this exception, and callers catch it.
    public void Insert(T[]? dataArray) => Array.ForEach(dataArray ?? throw new NullReferenceException(NULL_REFUSED), Insert);

    public void Insert(T? data)
    {
        var node = new Node(data ?? throw new NullReferenceException(NULL_REFUSED));
#pragma warning restore CA2201
        (Node? parent, var side) = (null, eNodeType.kRoot);
        for (var next = m_HeadNode; next != null; next = next.ChildToward(data))
        {
            (parent, side) = (next, next.SideOf(data));
        }

        Attach(node, parent, side);
    }

    /// <summary>
    /// Scores choose the path and Equals decides the match, so an equal object with a different
    /// score can be missed. Among equal scores the search goes on to the right, where Insert put
    /// the later ones.
    /// </summary>
    public Node? Find(Node? head, T? data)
    {
        if (data == null)
        {
            return null;
        }

        while (head != null && !head.Data.Equals(data))
        {
            head = head.ChildToward(data);
        }

        return head;
    }

    public void Remove(T? data)
    {
        if (data == null)
        {
            return;
        }

        if (Find(m_HeadNode, data) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        if (node.RightChild != null)
        {
            // The left subtree scores below everything on the right, so it fits under the right
            // side's minimum, which has no left child. Removing 5 from between 3 and 8, where 8
            // has a left child 6, hangs 3 under 6 and puts 8 in the place of 5.
            Attach(node.LeftChild, GetMinNode(node.RightChild), eNodeType.kLeft);
        }

        // With one child or none this is the whole removal; a null child just empties the parent's
        // link, or the tree.
        Attach(node.RightChild ?? node.LeftChild, node.Parent, node.NodeType);
    }

    public void Accept(DataVisitor visitor)
    {
        for (var cursor = Iterator(); cursor.HasNext;)
        {
            visitor(cursor.Next);
        }
    }

    public Iterator<T> Iterator() => new BinarySearchTreeIterator(m_HeadNode);

    // Every link is made here, so a child and its parent always agree.
    private void Attach(Node? child, Node? parent, eNodeType side)
    {
        child?.Parent = parent;
        child?.NodeType = side;
        if (parent == null)
        {
            // Without a parent the child becomes the root, and a null child leaves the tree empty.
            m_HeadNode = child;
        }
        else if (side == eNodeType.kLeft)
        {
            parent.LeftChild = child;
        }
        else
        {
            parent.RightChild = child;
        }
    }

    public sealed class Node(T data)
    {
        public Node? LeftChild { get; internal set; }

        public Node? RightChild { get; internal set; }

        public Node? Parent { get; internal set; }

        public eNodeType NodeType { get; internal set; }

        public T Data { get; } = data;

        public float SortScore => Data.SortScore;

        public bool IsLeaf() => LeftChild == null && RightChild == null;

        /// <summary>
        /// A tie goes right, which makes equal scores come out in the order of insertion.
        /// </summary>
        internal eNodeType SideOf(T other) => other.SortScore < SortScore ? eNodeType.kLeft : eNodeType.kRight;

        internal Node? ChildToward(T other) => SideOf(other) == eNodeType.kLeft ? LeftChild : RightChild;
    }

    public sealed class BinarySearchTreeIterator(Node? head) : Iterator<T>
    {
        /// <summary>
        /// Nodes whose own data and right subtree are still to come. One that is removed from the
        /// tree during the walk is still returned.
        /// </summary>
        private readonly VornStack<Node> m_Stack = new();
        private Node? m_Current = head;

        public bool HasNext => m_Current != null || !m_Stack.IsEmpty;

        public T Next
        {
            get
            {
                // Goes down to the lowest score left, stacking the nodes passed. With root 5 and
                // children 3 and 8, the first read stacks 5 and 3 and returns 3; the second finds
                // no right child to enter and returns 5; the third enters 8.
                for (; m_Current != null; m_Current = m_Current.LeftChild)
                {
                    m_Stack.Push(m_Current);
                }

                var node = m_Stack.Pop();
                m_Current = node?.RightChild;

                // Only a caller who ignores HasNext sees the default value.
                return node == null ? default! : node.Data;
            }
        }
    }
}
