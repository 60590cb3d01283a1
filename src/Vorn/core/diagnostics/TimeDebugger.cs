namespace Vorn;

/// <summary>Timing probes that nest like brackets.</summary>
public class TimeDebugger(string name)
{
    public static bool SHOW_LOG = true;

    private readonly Stack<TimeItem> m_BeginTimeLists = [];
    private readonly List<TimeItem> m_EndTimeLists = [];

    public static TimeDebugger S { get; } = new("Total");

    public TimeItem Begin(string name)
    {
        var item = new TimeItem { name = name, beginTime = Time.LocalNow.Ticks };
        m_BeginTimeLists.Push(item);
        return item;
    }

    /// <summary>Ends the probe that began last, if one is open.</summary>
    public void End()
    {
        if (m_BeginTimeLists.TryPop(out var item))
        {
            item.endTime = Time.LocalNow.Ticks;
            m_EndTimeLists.Add(item);
        }
    }

    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Logs the ended probes that took more than <paramref name="min"/> milliseconds.</summary>
    public void Dump(int min = 0)
    {
        if (SHOW_LOG)
        {
            var rows = m_EndTimeLists.Where(item => item.passTime > min)
                .Select(item => $"#      {item.name}: [PassTime:{item.passTime}, PassTicks:{item.passTicks}]\n");
            Log.w($"Begin Dump Time Debugger :{name}\n\n{string.Concat(rows)}\nEnd Dump Time Debugger :{name}");
        }
    }

    /// <summary>One probe. Its times are ticks of the local clock.</summary>
    public class TimeItem
    {
        public string name = "";
        public long beginTime;
        public long endTime;

        public long passTicks => endTime - beginTime;

        /// <summary>In whole milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}
