namespace Vorn;

/// <summary>Collects an owner's timer ids, to cancel them together.</summary>
public sealed class TimerHelper
{
    private readonly List<int> m_TimeItemList = new(2);

    public void Add(int id) => m_TimeItemList.Add(id);

    public void Clear()
    {
        for (int i = m_TimeItemList.Count - 1; i >= 0; i--)
        {
            Timer.S.Cancel(m_TimeItemList[i]);
        }

        m_TimeItemList.Clear();
    }
}
