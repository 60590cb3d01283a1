using System.Globalization;
using Vorn;

namespace Halden.Game;

/// <summary>Random picks among integers, and two small text helpers.</summary>
public static class UtilTools
{
    /// <summary>Distinct values from the minimum to below the maximum. Null, with an error, when there aren't that many.</summary>
    public static int[]? GetRandomArray(int Number, int minNum, int maxNum)
    {
        if (Number > (long)maxNum - minNum)
        {
            Log.e($"Can't draw {Number} distinct values between {minNum} and {maxNum}.");
            return null;
        }

        var drawn = new List<int>();
        while (drawn.Count < Number)
        {
            int value = RandomHelper.Range(minNum, maxNum);
            if (!drawn.Contains(value))
            {
                drawn.Add(value);
            }
        }

        return [.. drawn];
    }

    /// <summary>Some of the list's elements in random order. Null, with an error, when it has too few.</summary>
    public static List<int>? GetRandomArray(List<int> lst, int sum)
    {
        if (lst.Count < sum)
        {
            Log.e($"tempLst.Count = {lst.Count}  sum = {sum}");
            return null;
        }

        return Take(lst, sum);
    }

    /// <summary>A shuffled copy.</summary>
    public static List<int> GetDisturbArray(List<int> lst) => Take(lst, lst.Count);

    public static string[] GetArrStringSplit(string str) => str.Split('|');

    /// <summary>Such as "March 13th"; every day gets that ending.</summary>
    public static string GetYesterdayMonthStrDay() => Time.LocalNow.AddDays(-1).ToString("MMMM d'th'", CultureInfo.CurrentCulture);

    private static List<int> Take(List<int> source, int count)
    {
        List<int> left = [.. source];
        List<int> taken = [];
        while (taken.Count < count)
        {
            int index = RandomHelper.Range(0, left.Count);
            taken.Add(left[index]);
            left.RemoveAt(index);
        }

        return taken;
    }
}
