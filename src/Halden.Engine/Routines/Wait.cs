namespace Halden.Engine;

/// <summary>The waits that a routine can yield. A timed wait counts from the moment it is made.</summary>
public static class Wait
{
    /// <summary>Goes on after the frame has been drawn.</summary>
    public static object EndOfFrame { get; } = new();

    public static IWaitable Seconds(float gameSeconds)
    {
        double due = Time.GameSeconds + gameSeconds;
        return Until(() => Time.GameSeconds >= due);
    }

    public static IWaitable RealSeconds(float seconds)
    {
        double due = Time.RealSeconds + seconds;
        return Until(() => Time.RealSeconds >= due);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
