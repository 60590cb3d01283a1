namespace Vorn;

/// <summary>The one pool of a class: last in, first out. Main thread only.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble
    where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = [];
    private int m_MaxCount;
    private int m_CreateCount;

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many objects the pool keeps; 0 or less means all. Lowering it drops those returned last.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && m_CacheStack.Count > value)
            {
                m_CacheStack.Pop();
            }
        }
    }

    /// <summary>How many objects <see cref="Allocate"/> may make: 0 means any number, and less than 0 none.</summary>
    public int maxCreateCount { get; set; }

    /// <summary>Sets the cache cap and makes objects in advance, which don't count against <see cref="maxCreateCount"/>.</summary>
    public void Init(int maxCount, int initCount)
    {
        m_MaxCount = maxCount;
        int wanted = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount;
        for (int i = currentCount; i < wanted; i++)
        {
            Recycle(new T());
        }
    }

    /// <summary>Null when the cache is empty and <see cref="maxCreateCount"/> forbids a new object.</summary>
    public T? Allocate()
    {
        if (!m_CacheStack.TryPop(out var result))
        {
            if (maxCreateCount != 0 && m_CreateCount >= maxCreateCount)
            {
                return null;
            }

            m_CreateCount++;
            result = new T();
        }

        result.cacheFlag = false;
        return result;
    }

    /// <summary><see cref="Allocate"/> for the classes whose pool has no creation cap.</summary>
    public T Require() =>
        Allocate() ?? throw new InvalidOperationException($"The pool of {typeof(T).Name} is at its creation cap.");

    /// <summary>True when the pool kept the object. Either way the caller must not use it again.</summary>
    public bool Recycle(T? t)
    {
        if (t == null || t.cacheFlag)
        {
            return false;
        }

        if (m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount)
        {
            t.OnCacheReset();
            return false;
        }

        t.cacheFlag = true;
        t.OnCacheReset();
        m_CacheStack.Push(t);
        return true;
    }
}
