namespace Vorn;

/// <summary>A place in the game that shows ads. It remembers when it, or its group, last showed one.</summary>
public class AdPlacement(TDAdPlacement m_Data)
{
    private static readonly Dictionary<int, float> m_TimeRecordMap = [];

    private float m_RecordShowTime;

    public TDAdPlacement data => m_Data;

    /// <summary>In seconds of real time since the start; 0 before the first show.</summary>
    public float lastShowTime => isGrouped ? m_TimeRecordMap.GetValueOrDefault(m_Data.timeIntervalGroup) : m_RecordShowTime;

    private bool isGrouped => m_Data.timeIntervalGroup >= 0;

    public bool IsTimeShowAble() => m_Data.timeInterval <= 0 || Time.SecondsSinceStart - lastShowTime >= m_Data.timeInterval;

    public void RecordShowTime()
    {
        if (isGrouped)
        {
            m_TimeRecordMap[m_Data.timeIntervalGroup] = (float)Time.SecondsSinceStart;
        }
        else
        {
            m_RecordShowTime = (float)Time.SecondsSinceStart;
        }
    }

    /// <summary>Logs an error for each interface that the row names and the ad table lacks.</summary>
    public void CheckAdInterface()
    {
        foreach (string? name in new[] { m_Data.adInterface0, m_Data.adInterface1 })
        {
            if (!string.IsNullOrEmpty(name) && AdsMgr.S.GetAdInterface(name) == null)
            {
                Log.e("Not Find AdInterface For AdPlacement:" + m_Data.id);
            }
        }
    }
}
