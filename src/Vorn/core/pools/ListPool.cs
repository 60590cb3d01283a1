namespace Vorn;

/// <summary>Keeps empty lists for reuse. A list must be returned only once.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> m_CacheStack = [];

    public static List<T> Allocate() => m_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list != null)
        {
            list.Clear();
            m_CacheStack.Push(list);
        }
    }
}
