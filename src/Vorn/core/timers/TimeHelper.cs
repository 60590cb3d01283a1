using System.Globalization;

namespace Vorn;

/// <summary>Arithmetic on local dates, and on the decimal tick counts that they are stored as.</summary>
public static class TimeHelper
{
    public static DateTime TicksToDateTime(string? target) =>
        string.IsNullOrEmpty(target) ? DateTime.MinValue : new DateTime(ParseTicks(target));

    /// <summary>Whole seconds since that moment. No moment at all lies as far back as an int can say.</summary>
    public static long PassSecond(string? target) =>
        string.IsNullOrEmpty(target) ? int.MaxValue : (Time.LocalNow.Ticks - ParseTicks(target)) / TimeSpan.TicksPerSecond;

    public static TimeSpan GetSurplusTime(DateTime target) => target - Time.LocalNow;

    public static TimeSpan GetPastTime(DateTime target) => Time.LocalNow - target;

    public static bool IsToday(DateTime target) => target.Date == Time.LocalNow.Date;

    public static bool IsYesterday(DateTime target) => target.Date == Time.LocalNow.Date.AddDays(-1);

    private static long ParseTicks(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
