namespace Vorn;

/// <summary>A link of a <see cref="VornLinkedList{T}"/>.</summary>
public sealed class ListNode<T>(T data, ListNode<T>? next = null)
{
    public T Data { get; set; } = data;

    public ListNode<T>? Next { get; set; } = next;
}
