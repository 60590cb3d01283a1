namespace Vorn;

/// <summary>Turns durations in whole seconds, and day numbers, into texts of the current language.</summary>
public static class DateFormatHelper
{
    private const string HOURS_KEY = "Hours";
    private const string HOURS_EX_KEY = "HoursEx";

    private static readonly string[] s_NumberKeys = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>The two largest units as figures: "1:01" for a day and an hour, "00:59" for 59 seconds.</summary>
    public static string FormatMaxUnitTimeOutTwo(long timestamp)
    {
        var units = Split(timestamp, HOURS_KEY, atLeast: 2);
        return string.Format(timestamp >= TimeSpan.SecondsPerDay ? "{0}:{1:D2}" : "{0:D2}:{1:D2}", units[0].Count, units[1].Count);
    }

    /// <summary>The largest unit with its name.</summary>
    public static string FormatMaxUnitDayOutOne(long timestamp) => Split(timestamp, HOURS_KEY, atLeast: 1)[0].ToString();

    /// <summary>The two largest units with their names.</summary>
    public static string FormatMaxUnitDayOutTwo(long timestamp) => FormatTwoUnits("{0}{1}{2}{3}", timestamp, HOURS_KEY);

    public static string FormatColorMaxUnitDayOutTwo(long timestamp) =>
        FormatTwoUnits("[a1ee3e]{0}[-]{1}[a1ee3e]{2}[-]{3}", timestamp, HOURS_KEY);

    public static string FormatColorMaxUnitDayOutTwoEx(long timestamp) =>
        FormatTwoUnits("[a1ee3e]{0}{1}{2}{3}[-]", timestamp, HOURS_EX_KEY);

    /// <summary>Every unit from the largest down to the seconds, with their names.</summary>
    public static string FormatRemainTime(long timestamp) => string.Concat(Split(timestamp, HOURS_EX_KEY, atLeast: 1));

    public static string FormatTime(int seconds, bool showHour)
    {
        var (hours, rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        var (minutes, secs) = Math.DivRem(rest, TimeSpan.SecondsPerMinute);
        return hours != 0 || showHour ? $"{hours:D2}:{minutes:D2}:{secs:D2}" : $"{minutes:D2}:{secs:D2}";
    }

    /// <summary>Day 1 is today and day 2 tomorrow; any other is told as the number of days from today.</summary>
    public static string FormatDateDayNum(int dayNum) => dayNum switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(dayNum - 1)),
    };

    /// <summary>A number in words, put together as in Chinese: 15 is "Ten" "Five", 20 "Two" "Ten" and 21 "Two" "One".</summary>
    public static string FormatCaseDayNum(int dayNum) => dayNum switch
    {
        <= 10 => FormatCaseOneToTen(dayNum),
        < 20 => FormatCaseOneToTen(10) + FormatCaseOneToTen(dayNum % 10),
        _ => FormatCaseOneToTen(dayNum / 10) + FormatCaseOneToTen(dayNum % 10 == 0 ? 10 : dayNum % 10),
    };

    public static string FormatCaseOneToTen(int dayNum) =>
        dayNum is >= 1 and <= 10 ? TDLanguageTable.Get(s_NumberKeys[dayNum - 1]) : "";

    private static string FormatTwoUnits(string format, long timestamp, string hoursKey)
    {
        var units = Split(timestamp, hoursKey, atLeast: 2);
        return string.Format(format, units[0].Count, units[0].Name, units[1].Count, units[1].Name);
    }

    /// <summary>The units from the largest that the duration reaches down to the seconds.</summary>
    private static Unit[] Split(long seconds, string hoursKey, int atLeast)
    {
        Unit[] units =
        [
            new(seconds / TimeSpan.SecondsPerDay, "Day"),
            new(seconds % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour, hoursKey),
            new(seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute, "Minute"),
            new(seconds % TimeSpan.SecondsPerMinute, "Second"),
        ];
        int first = 0;
        while (first < units.Length - atLeast && units[first].Count <= 0)
        {
            first++;
        }

        return units[first..];
    }

    private readonly record struct Unit(long Count, string Key)
    {
        public string Name => TDLanguageTable.Get(Key);

        public override string ToString() => Count + Name;
    }
}
