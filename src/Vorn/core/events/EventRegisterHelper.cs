namespace Vorn;

/// <summary>Remembers what one owner registered on one bus, so that all of it can be dropped together.</summary>
public sealed class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];

    public EventRegisterHelper()
    {
    }

    public EventRegisterHelper(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem? eventSystem { get; set; }

    public bool cacheFlag { get; set; }

    public void Register<T>(T key, OnEvent l)
        where T : struct
    {
        var bus = eventSystem ?? throw new InvalidOperationException("The helper is bound to no event system.");
        if (bus.Register(key, l))
        {
            m_DataList.Add(new EventRegisterUnit(IntKey.From(key), l));
        }
    }

    public void UnRegisterAll()
    {
        for (int i = m_DataList.Count - 1; i >= 0; i--)
        {
            eventSystem?.UnRegister(m_DataList[i].m_Key, m_DataList[i].m_Listener);
        }

        m_DataList.Clear();
    }

    /// <summary>Unregisters everything and forgets the bus.</summary>
    public void Reset()
    {
        UnRegisterAll();
        eventSystem = null;
    }

    public void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int m_Key, OnEvent m_Listener);
}
