using System.Globalization;

namespace Halden.Game;

/// <summary>A stored counter that is too large for one integer, kept as units, thousands, millions and billions.</summary>
public static class MeasureUnitHelper
{
    private const int SCALE = 1000;
    private const string NORMAL_KEY = "normal_count_key";
    private const string THOUSAND_KEY = "thousand_count_key";
    private const string MILL_KEY = "mill_count_key";
    private const string BILL_KEY = "Bill_count_key";

    private static int m_NormalCount;
    private static int m_KillCount;
    private static int m_MillCount;
    private static int m_BillCount;

    public static void Init()
    {
        m_NormalCount = StoredSettings.GetInt(NORMAL_KEY);
        m_KillCount = StoredSettings.GetInt(THOUSAND_KEY);
        m_MillCount = StoredSettings.GetInt(MILL_KEY);
        m_BillCount = StoredSettings.GetInt(BILL_KEY);
    }

    public static void Save()
    {
        StoredSettings.SetInt(BILL_KEY, m_BillCount);
        StoredSettings.SetInt(MILL_KEY, m_MillCount);
        StoredSettings.SetInt(THOUSAND_KEY, m_KillCount);
        StoredSettings.SetInt(NORMAL_KEY, m_NormalCount);
    }

    /// <summary>The two largest parts of the stored counter, such as "1.5B".</summary>
    public static string GetTotalCount()
    {
        Init();
        return m_BillCount != 0 ? Write(m_BillCount, m_MillCount, "B")
            : m_MillCount != 0 ? Write(m_MillCount, m_KillCount, "M")
            : m_KillCount != 0 ? Write(m_KillCount, m_NormalCount, "K")
            : m_NormalCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Adds a signed amount to the stored counter. The amount counts as a whole, so a negative part borrows from the larger
    /// ones: 1 thousand less 1 unit is 999. False, with nothing changed, when the counter would go below zero.
    /// </summary>
    public static bool AddCount(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        long total = Whole(m_BillCount, m_MillCount, m_KillCount, m_NormalCount) + Whole(BCount, MCount, KCount, normal);
        if (total < 0 || total / SCALE / SCALE / SCALE > int.MaxValue)
        {
            return false;
        }

        m_NormalCount = (int)(total % SCALE);
        m_KillCount = (int)(total / SCALE % SCALE);
        m_MillCount = (int)(total / SCALE / SCALE % SCALE);
        m_BillCount = (int)(total / SCALE / SCALE / SCALE);
        Save();
        return true;
    }

    /// <summary>Adds units in memory only, as the three operations after it add larger parts.</summary>
    public static bool AddCount(int index) =>
        Add(ref m_NormalCount, index, canBorrow: (m_KillCount, m_MillCount, m_BillCount) != (0, 0, 0), AddThousonudCount);

    public static bool AddThousonudCount(int index) =>
        Add(ref m_KillCount, index, canBorrow: (m_MillCount, m_BillCount) != (0, 0), AddMillCount);

    public static bool AddMillCount(int index) => Add(ref m_MillCount, index, canBorrow: m_BillCount != 0, AddBillCount);

    public static bool AddBillCount(int index) => (m_BillCount += index) >= 0;

    /// <summary>Whether the stored counter is at least this much.</summary>
    public static bool CompareToTotal(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        return (m_BillCount, m_MillCount, m_KillCount, m_NormalCount).CompareTo((BCount, MCount, KCount, normal)) >= 0;
    }

    private static long Whole(long bill, long mill, long thousand, long normal) =>
        (((((bill * SCALE) + mill) * SCALE) + thousand) * SCALE) + normal;

    private static string Write(int whole, int thousandths, string letter) =>
        (whole + ((float)thousandths / SCALE)).ToString("G7", CultureInfo.InvariantCulture) + letter;

    private static bool Add(ref int part, int amount, bool canBorrow, Func<int, bool> addToNext)
    {
        int sum = part + amount;
        if (sum < 0 && !canBorrow)
        {
            return false;
        }

        int carry = (int)Math.Floor((double)sum / SCALE);
        part = sum - (carry * SCALE);
        return carry == 0 || addToNext(carry);
    }
}
