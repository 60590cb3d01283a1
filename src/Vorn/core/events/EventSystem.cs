namespace Vorn;

/// <summary>
/// A synchronous event bus for the main thread. Listeners are called in the order they registered and may come and go
/// during a send. <c>S</c> is the process-wide bus; private ones come from the object pool.
/// </summary>
public sealed class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private static readonly object[] s_EmptyParam = [];

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(50);

    public bool cacheFlag { get; set; }

    public int listenerCount => m_AllListenerMap.Values.Sum(wrap => wrap.count);

    /// <summary>False, with a warning, when that listener is on that key already.</summary>
    public bool Register<T>(T key, OnEvent fun)
        where T : struct
    {
        int id = IntKey.From(key);
        if (!m_AllListenerMap.TryGetValue(id, out var wrap))
        {
            m_AllListenerMap[id] = wrap = new ListenerWrap();
        }

        if (wrap.Add(fun))
        {
            return true;
        }

        Log.w("Already Register Same Event:" + key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun)
        where T : struct
    {
        if (m_AllListenerMap.TryGetValue(IntKey.From(key), out var wrap))
        {
            wrap.Remove(fun);
        }
    }

    /// <inheritdoc cref="Send{T}(T, object[])"/>
    public bool Send<T>(T key)
        where T : struct => Send(key, s_EmptyParam);

    /// <summary>
    /// False when nothing was ever registered for the key. A listener's exception ends the send and reaches
    /// the sender.
    /// </summary>
    public bool Send<T>(T key, params object[] param)
        where T : struct
    {
        int id = IntKey.From(key);
        if (!m_AllListenerMap.TryGetValue(id, out var wrap))
        {
            return false;
        }

        wrap.Fire(id, param);
        return true;
    }

    /// <summary>Drops a key that will never be sent again, with whoever still listens to it.</summary>
    public void Forget(int key) => m_AllListenerMap.Remove(key);

    public void OnCacheReset()
    {
        // Emptying the lists also ends a send that is under way.
        foreach (var wrap in m_AllListenerMap.Values)
        {
            wrap.Clear();
        }

        m_AllListenerMap.Clear();
    }

    private sealed class ListenerWrap
    {
        private readonly LinkedList<OnEvent> m_EventList = [];

        public int count => m_EventList.Count;

        public bool Add(OnEvent listener)
        {
            if (m_EventList.Contains(listener))
            {
                return false;
            }

            m_EventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => m_EventList.Remove(listener);

        public void Clear() => m_EventList.Clear();

        public void Fire(int key, object[] param)
        {
            var node = m_EventList.First;
            while (node != null)
            {
                // A node that is removed during the call loses its list and its links.
                var follower = node.Next;
                node.Value(key, param);
                node = node.Next ?? (follower?.List == null ? null : follower);
            }
        }
    }
}
