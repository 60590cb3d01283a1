/*
 * Keeps the state of one timer entry, and a static map through which the timer finds pending
 * entries by id. Allocate takes an item from the pool and registers it under a new id; the timer
 * then sets its due time, queues it and calls OnTimeTick. A repeating item is queued again under
 * the same id, and any other goes back to the pool.
 */
namespace Vorn;

public sealed partial class Timer
{
    /// <summary>One scheduled callback. It has an id from its allocation until it is back in its pool.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private float m_DelayTime;
        /// <summary>
        /// Firings left: 3 goes to 2, 1 and 0, while a negative count never changes.
        /// </summary>
        private int m_RepeatCount;
        private int m_CallbackTick;

        public int id { get; set; } = -1;

        public Run<int>? callback { get; private set; }

        public bool isEnable { get; private set; } = true;

        /// <summary>The due time, on the clock of the item's queue.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount = 1)
        {
            var item = ObjectPool<TimeItem>.S.Require();
            item.Set(callback, delayTime, repeatCount);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public void Set(Run<int>? callback, float delayTime, int repeatCount)
        {
            this.callback = callback;
            m_CallbackTick = 0;
            m_DelayTime = delayTime;
            m_RepeatCount = repeatCount;
            RegisterActiveTimeItem(this);
        }

        /// <summary>The item stays in its queue until it reaches the top.</summary>
        public void Cancel()
        {
            // The disabled flag lets the timer drop the item at the top before it is due, and
            // stops a repeat when a callback cancels its own item.
            isEnable = false;
            callback = null;
        }

        public void OnTimeTick()
        {
            // The count rises before the call, so the first firing passes 1.
            callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
            {
                m_RepeatCount--;
            }
        }

        /// <summary>
        /// Asked only after a firing, so counts of 0 and 1 both fire once.
        /// </summary>
        public bool NeedRepeat() => m_RepeatCount != 0;

        public float DelayTime() => m_DelayTime;

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public void OnCacheReset()
        {
            callback = null;
            m_CallbackTick = 0;
            heapIndex = 0;
            // A cancelled item comes back disabled, and its next user needs it enabled.
            isEnable = true;
            UnRegisterActiveTimeItem(this);
        }

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        private static void RegisterActiveTimeItem(TimeItem item)
        {
            // Numbering starts at 1 and a reused item gets a new id, so an id kept from its
            // earlier use doesn't reach it.
            item.id = ++s_NextID;
            s_TimeItemMap.Add(item.id, item);
        }

        private static void UnRegisterActiveTimeItem(TimeItem item)
        {
            s_TimeItemMap.Remove(item.id);
            item.id = -1;
        }
    }
}
