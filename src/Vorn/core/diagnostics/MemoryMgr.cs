namespace Vorn;

/// <summary>A developer's aid that shows the memory in use, and raises an alarm when it passes a limit.</summary>
[TMonoSingleton("[App]/MemoryMgr")]
public class MemoryMgr : TMonoSingleton<MemoryMgr>
{
    // An alarm is watched from this share of its limit on.
    private const float WatchedShare = 0.7f;

    private static bool s_isFreeMemory2;
    private static bool s_isFreeHeapMemory2;

    // In megabytes.
    [Authored] private int m_MaxMemoryUse = 170;
    [Authored] private int m_MaxHeapMemoryUse = 50;
    [Authored] private bool m_DisplayOnGUI = true;

    /// <summary>Whether the process was near its limit at the last check.</summary>
    public static bool s_isFreeMemory { get; private set; }

    /// <summary>Whether the managed heap was near its limit at the last check.</summary>
    public static bool s_isFreeHeapMemory { get; private set; }

    public static float ByteToM(long bytes) => bytes / (float)(1 << 20);

    public void Init() => Log.i("InitMrmoryMgr");

    /// <summary>Each alarm sounds once, and again only after its figure has been back under the limit.</summary>
    public void MonitorMemorySize()
    {
        var memory = App.Platform.Memory;
        s_isFreeMemory = ByteToM(memory.Reserved) > WatchedShare * m_MaxMemoryUse;
        if (JustPassed(s_isFreeMemory && ByteToM(memory.HeapSize) > m_MaxMemoryUse, ref s_isFreeMemory2))
        {
            EngineLog.Error($"总内存超标告警 ！当前总内存使用量： {ByteToM(memory.Allocated)}M");
        }

        s_isFreeHeapMemory = ByteToM(memory.HeapUsed) > WatchedShare * m_MaxHeapMemoryUse;
        if (JustPassed(ByteToM(memory.HeapUsed) > m_MaxHeapMemoryUse, ref s_isFreeHeapMemory2))
        {
            EngineLog.Error($"堆内存超标告警 ！当前堆内存使用量： {ByteToM(memory.HeapUsed)}M");
        }
    }

    protected override void OnOverlay()
    {
        if (m_DisplayOnGUI)
        {
            var memory = App.Platform.Memory;
            Overlay.Line($"Reserved：{ByteToM(memory.Reserved):0.0}M, TotalAllocated:{ByteToM(memory.Allocated):0.0}M", Color.White);
            Overlay.Line($"Heap：{ByteToM(memory.HeapSize):0.0}M, HeadUsed:{ByteToM(memory.HeapUsed):0.0}M", Color.White);
            int loaders = ResLoader.activeResLoaderCount;
            Overlay.Line($"ResLoader:{loaders}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.s_ActiveCount}", Color.White);
        }
    }

    private static bool JustPassed(bool isOver, ref bool wasOver)
    {
        bool passed = isOver && !wasOver;
        wasOver = isOver;
        return passed;
    }
}
