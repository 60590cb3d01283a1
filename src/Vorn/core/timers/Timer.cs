namespace Vorn;

/// <summary>
/// Calls back after a delay, on real time or on game time. A callback gets the number of its firing, from 1. A repeat
/// count of 0 or 1 fires once, and a negative one until the id is cancelled. Main thread only.
/// </summary>
[TMonoSingleton("[Tools]/Timer")]
public sealed partial class Timer : TMonoSingleton<Timer>
{
    /// <summary>The repeat count of an item that fires until it is cancelled.</summary>
    public const int FOREVER = -1;

    private const int HEAP_SIZE = 128;
    private const float DATE_CHECK_SECONDS = 60f;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(HEAP_SIZE, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(HEAP_SIZE, eBinaryHeapSortMode.kMin);
    private float m_CurrentUnScaleTime = -1f;
    private float m_CurrentScaleTime = -1f;
    private int m_LastDay4Year;

    /// <summary>Real time at the timer's last update. Delays count from it.</summary>
    public float currentUnScaleTime => m_CurrentUnScaleTime;

    /// <summary>Game time at the timer's last update. Delays count from it.</summary>
    public float currentScaleTime => m_CurrentScaleTime;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
        m_LastDay4Year = Time.LocalNow.DayOfYear;
        StartDateChecker();
    }

    public int Post2Really(Run<int>? callback, float delay, int repeat = 1) =>
        Post2Really(TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Fires once at a local date and time, to the whole second.</summary>
    public int Post2Really(Run<int>? callback, DateTime toTime)
    {
        long seconds = TimeHelper.GetSurplusTime(toTime).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
        {
            Log.w("Timer Set Pass Time...");
        }

        return Post2Really(callback, Math.Max(seconds, 0));
    }

    public int Post2Scale(Run<int>? callback, float delay, int repeat = 1) =>
        Post2Scale(TimeItem.Allocate(callback, delay, repeat));

    /// <summary>False when the id is unknown or its item has left the queue.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item != null;
    }

    /// <summary>Cancels the item whose id a field holds, if it is pending, and leaves -1 there. It is safe at shutdown.</summary>
    public static void CancelAndForget(ref int id)
    {
        TimeItem.GetTimeItemByID(id)?.Cancel();
        id = -1;
    }

    /// <summary>Empties both queues without firing anything.</summary>
    public void ResetMgr()
    {
        Empty(m_UnScaleTimeHeap);
        Empty(m_ScaleTimeHeap);
    }

    /// <summary>Reads both clocks.</summary>
    public void StartMgr()
    {
        m_CurrentUnScaleTime = (float)Time.RealSeconds;
        m_CurrentScaleTime = (float)Time.GameSeconds;
    }

    public void Dump()
    {
    }

    public void StartDateChecker() => Post2Really(OnPassDayEvent, DATE_CHECK_SECONDS, FOREVER);

    protected override void OnUpdate()
    {
        StartMgr();
        FireDueItems(m_UnScaleTimeHeap, m_CurrentUnScaleTime);
        FireDueItems(m_ScaleTimeHeap, m_CurrentScaleTime);
    }

    private static int Enqueue(BinaryHeap<TimeItem> heap, TimeItem item, float now)
    {
        // An item that was due before now would fire again within the frame, for ever if it repeats.
        item.sortScore = item.DelayTime() > 0f ? now + item.DelayTime() : now;
        heap.Insert(item);
        return item.id;
    }

    private static void FireDueItems(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            bool repeats = false;
            try
            {
                item.OnTimeTick();
                repeats = item.isEnable && item.NeedRepeat();
            }
            finally
            {
                if (repeats)
                {
                    Enqueue(heap, item, now);
                }
                else
                {
                    item.Recycle2Cache();
                }
            }
        }
    }

    private static void Empty(BinaryHeap<TimeItem> heap)
    {
        while (heap.Pop() is { } item)
        {
            item.Recycle2Cache();
        }
    }

    private int Post2Really(TimeItem item) => Enqueue(m_UnScaleTimeHeap, item, m_CurrentUnScaleTime);

    private int Post2Scale(TimeItem item) => Enqueue(m_ScaleTimeHeap, item, m_CurrentScaleTime);

    private void OnPassDayEvent(int count)
    {
        int today = Time.LocalNow.DayOfYear;
        if (today != m_LastDay4Year)
        {
            m_LastDay4Year = today;
            EventSystem.S.Send(EngineEventID.OnDateUpdate);
        }
    }
}
