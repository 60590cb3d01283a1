using System.Globalization;

namespace Halden.Game;

/// <summary>A stored counter that is too large for one integer, kept as units, thousands, millions and billions.</summary>
public static class MeasureUnitHelper
{
    private const int SCALE = 1000;
    private const int UNITS = 0;
    private const int THOUSANDS = 1;
    private const int MILLIONS = 2;
    private const int BILLIONS = 3;

    private static readonly string[] s_Keys = ["normal_count_key", "thousand_count_key", "mill_count_key", "Bill_count_key"];
    private static readonly string[] s_Letters = ["", "K", "M", "B"];

    private static int[] s_Parts = new int[s_Keys.Length];

    public static void Init() => s_Parts = Array.ConvertAll(s_Keys, key => StoredSettings.GetInt(key));

    public static void Save()
    {
        for (int part = BILLIONS; part >= UNITS; part--)
        {
            StoredSettings.SetInt(s_Keys[part], s_Parts[part]);
        }
    }

    /// <summary>The two largest parts of the stored counter, such as "1.5B".</summary>
    public static string GetTotalCount()
    {
        Init();
        int top = Array.FindLastIndex(s_Parts, part => part != 0);
        return top <= UNITS
            ? s_Parts[UNITS].ToString(CultureInfo.InvariantCulture)
            : (s_Parts[top] + ((float)s_Parts[top - 1] / SCALE)).ToString("G7", CultureInfo.InvariantCulture) + s_Letters[top];
    }

    /// <summary>Adds to the stored counter, from the units up. False, with nothing stored, when a step would go below zero.</summary>
    public static bool AddCount(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        bool fits = AddCount(normal) & AddThousonudCount(KCount) & AddMillCount(MCount) & AddBillCount(BCount);
        if (fits)
        {
            Save();
        }

        return fits;
    }

    /// <summary>Adds units in memory only, as the three operations after it add larger parts.</summary>
    public static bool AddCount(int index) => Add(UNITS, index);

    public static bool AddThousonudCount(int index) => Add(THOUSANDS, index);

    public static bool AddMillCount(int index) => Add(MILLIONS, index);

    public static bool AddBillCount(int index) => Add(BILLIONS, index);

    /// <summary>Whether the stored counter is at least this much.</summary>
    public static bool CompareToTotal(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        return (s_Parts[BILLIONS], s_Parts[MILLIONS], s_Parts[THOUSANDS], s_Parts[UNITS]).CompareTo((BCount, MCount, KCount, normal)) >= 0;
    }

    private static bool Add(int part, int amount)
    {
        int sum = s_Parts[part] + amount;
        if (part == BILLIONS)
        {
            s_Parts[part] = sum;
            return sum >= 0;
        }

        if (sum < 0 && !s_Parts.AsSpan(part + 1).ContainsAnyExcept(0))
        {
            return false;
        }

        int carry = (int)Math.Floor((double)sum / SCALE);
        s_Parts[part] = sum - (carry * SCALE);
        return carry == 0 || Add(part + 1, carry);
    }
}
