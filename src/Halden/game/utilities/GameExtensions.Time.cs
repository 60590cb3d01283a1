using System.Globalization;
using Vorn;

namespace Halden.Game;

// Clocks and delays. Every stamp counts the local wall clock from 1970.
public static partial class GameExtensions
{
    public const long Jan1st1970Ms = CustomExtensions.Jan1st1970Ms;

    private const string LAST_DAY_KEY = "lastsignstr--12354371";

    public static long CurrentTimeMillis() => CustomExtensions.CurrentTimeMillis(Time.LocalNow.Ticks);

    public static string GetTimeStamp() => CustomExtensions.GetTimeStamp();

    public static DateTime GetTimeFromTimestamp(string timestamp) => CustomExtensions.GetTimeFromTimestamp(timestamp);

    public static long GetSecFromTimestamps(string timestamp) => CustomExtensions.GetSecFromTimestamps(timestamp);

    public static string GetTimeStampAfterSec(string timestamp, int sec) => CustomExtensions.GetTimeStampAfterSec(timestamp, sec);

    /// <summary>The first date minus the second, so it is negative when they come in the order that their names suggest.</summary>
    public static int GetSecondsPass(string oldData, string newData) =>
        (int)(DateTime.Parse(oldData, CultureInfo.CurrentCulture) - DateTime.Parse(newData, CultureInfo.CurrentCulture)).TotalSeconds;

    /// <summary>True for the first call of each day.</summary>
    public static bool CheckIsNewDay() => CustomExtensions.CheckIsNewDay(LAST_DAY_KEY) > 0;

    public static string FormatTime(int seconds) =>
        $"{seconds / TimeSpan.SecondsPerHour:D2}:{seconds % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute:D2}"
        + $":{seconds % TimeSpan.SecondsPerMinute:D2}";

    /// <summary>Calls back after that much real time, in the next frame at the earliest.</summary>
    public static Routine CallWithDelay(Behaviour owner, Action? action, float delay) => owner.CallWithDelay(action, delay);
}
