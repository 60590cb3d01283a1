using System.Collections;
using System.Globalization;

namespace Vorn;

// Time stamps and delays. A local stamp counts the wall clock from 1970 as if that were local too; only the "Uni" ones
// and CurrentTimeMillis are true Unix times.
public static partial class CustomExtensions
{
    /// <summary>The start of 1970, in ticks.</summary>
    public const long Jan1st1970Ms = 621355968000000000;

    private const int DAYS_SINCE_NEVER = 999999;

    /// <summary>The local stamp of now, in milliseconds.</summary>
    public static string GetTimeStamp() => RoundedStamp(SinceEpoch(Time.LocalNow).TotalMilliseconds);

    public static string GetTimeStampUni() => RoundedStamp(SinceEpoch(Time.UtcNow).TotalMilliseconds);

    public static string GetTimeStampUniSec() => RoundedStamp(SinceEpoch(Time.UtcNow).TotalSeconds);

    /// <summary>In whole seconds, unlike the stamp of now.</summary>
    public static string GetTimeStamp(DateTime dt) => WholeSeconds(SinceEpoch(dt)).ToString(CultureInfo.InvariantCulture);

    public static long CurrentTimeMillis() => CurrentTimeMillis(Time.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) => (ticks - Jan1st1970Ms) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetTimeFromTimestamp(string timestamp) =>
        new DateTime(Jan1st1970Ms) + TimeSpan.FromMilliseconds(long.Parse(timestamp, CultureInfo.InvariantCulture));

    /// <summary>Whole seconds from a local stamp to now.</summary>
    public static long GetSecFromTimestamps(string timestamp) => WholeSeconds(Time.LocalNow - GetTimeFromTimestamp(timestamp));

    public static string GetTimeStampAfterSec(string timestamp, int sec) =>
        CurrentTimeMillis(GetTimeFromTimestamp(timestamp).AddSeconds(sec).Ticks).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The days since the date stored under the key; above 0 a new day has begun, and today is stored. No date counts as
    /// 999999 days ago, and an unreadable one is replaced and gives -1.
    /// </summary>
    public static int CheckIsNewDay(string dayKey)
    {
        var today = Time.LocalNow.Date;
        string stored = StoredSettings.GetString(dayKey);
        bool isDate = DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var last);
        int days = isDate ? (today - last).Days : stored.Length == 0 ? DAYS_SINCE_NEVER : -1;
        if (!isDate || days > 0)
        {
            StoredSettings.SetString(dayKey, today.ToShortDateString());
        }

        return days;
    }

    /// <summary>
    /// Calls back after that much real time, in the next frame at the earliest, unless the behaviour stops
    /// first.
    /// </summary>
    public static Routine CallWithDelay(this Behaviour obj, Action? call, float delay)
    {
        double due = Time.SecondsSinceStart + delay;
        return obj.StartRoutine(CallWhenDue());

        IEnumerator CallWhenDue()
        {
            do
            {
                yield return null;
            }
            while (Time.SecondsSinceStart < due);
            call?.Invoke();
        }
    }

    /// <summary>Runs the callback and logs how many milliseconds it took.</summary>
    public static void ProcessFuncRunTime(string tag, Action run)
    {
        long start = Time.Clock.GetTimestamp();
        run();
        EngineLog.Info($"{tag} 运行用时 : {Time.Clock.GetElapsedTime(start).TotalMilliseconds} ");
    }

    private static TimeSpan SinceEpoch(DateTime moment) => new(moment.Ticks - Jan1st1970Ms);

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    private static string RoundedStamp(double count) => Convert.ToInt64(count).ToString(CultureInfo.InvariantCulture);
}
