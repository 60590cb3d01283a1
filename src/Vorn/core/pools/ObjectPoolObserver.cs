namespace Vorn;

/// <summary>Holds the names and sizes of some pools, to be looked at in a debugger.</summary>
public sealed class ObjectPoolObserver : Behaviour
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    public void AddObserverObject(string name, CountObserverAble obj)
    {
        m_ObserverObjectList.Add(obj);
        m_PoolTypeArray.Add(name);
        m_PoolCount.Add(obj.currentCount);
    }

    public void UpdateState()
    {
        for (int i = 0; i < m_ObserverObjectList.Count; i++)
        {
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
        }
    }
}
