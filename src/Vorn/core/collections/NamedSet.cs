using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>Finds the entries of a stored list by name. Of two with one name, the earlier counts.</summary>
internal sealed class NamedSet<T>
    where T : EngineObject?
{
    private readonly List<T> m_List;
    private readonly Dictionary<string, T> m_Map = [];

    public NamedSet(List<T> list)
    {
        m_List = list;
        foreach (var item in list)
        {
            Enter(item);
        }
    }

    public T? Find(string? name) => name == null ? default : m_Map.GetValueOrDefault(name);

    public void Add(T? item)
    {
        if (Enter(item))
        {
            m_List.Add(item);
        }
    }

    public void Clear()
    {
        m_Map.Clear();
        m_List.Clear();
    }

    private bool Enter([NotNullWhen(true)] T? item) => item != null && m_Map.TryAdd(item.Name, item);
}
