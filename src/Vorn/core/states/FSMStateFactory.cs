using System.Globalization;

namespace Vorn;

/// <summary>Makes states by key and keeps them. A key is anything that converts to an int, such as an enumeration member.</summary>
/// <param name="alwaysCreate">Whether every request gets a new state.</param>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly bool m_AlwaysCreate = alwaysCreate;
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private Dictionary<int, StateCreator>? m_CreatorMap;

    public delegate FSMState<T> StateCreator();

    /// <exception cref="ArgumentException">The key has a creator already.</exception>
    public void RegisterCreator<TKey>(TKey key, StateCreator? creator)
        where TKey : IConvertible
    {
        if (creator == null)
        {
            Log.e("Can not register null State Creator.");
            return;
        }

        (m_CreatorMap ??= []).Add(ToInt(key), creator);
    }

    public void UnRegisterCreator<TKey>(TKey key)
        where TKey : IConvertible => m_CreatorMap?.Remove(ToInt(key));

    /// <summary>The first state of a key stays.</summary>
    public void RegisterState<TKey>(TKey key, FSMState<T>? state)
        where TKey : IConvertible
    {
        if (state != null)
        {
            m_StateCache.TryAdd(ToInt(key), state);
        }
    }

    /// <summary>A state that is made by force neither comes from the cache nor goes into it.</summary>
    public FSMState<T>? GetState<TKey>(TKey key, bool forceCreate = false)
        where TKey : IConvertible
    {
        int id = ToInt(key);
        bool usesCache = !forceCreate && !m_AlwaysCreate;
        if (usesCache && GetStateFromCache(id) is { } cached)
        {
            return cached;
        }

        if (m_CreatorMap == null)
        {
            return null;
        }

        if (!m_CreatorMap.TryGetValue(id, out var creator))
        {
            Log.w("Not Find State Creator For: " + key);
            return null;
        }

        var state = creator();
        if (usesCache)
        {
            RegisterState(id, state);
        }

        return state;
    }

    public FSMState<T>? GetStateFromCache(int key) => m_StateCache.GetValueOrDefault(key);

    private static int ToInt<TKey>(TKey key)
        where TKey : IConvertible => key.ToInt32(CultureInfo.InvariantCulture);
}
