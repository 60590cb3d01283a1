using Halden.Device;

namespace Vorn;

/// <summary>The device's vibrator. It doesn't look at the player's switch; <see cref="CustomExtensions.DoBuzz"/> does.</summary>
public static class CustomVibration
{
    private static readonly AndroidObject currentActivity =
        new AndroidClass(AndroidHost.ClassName).GetStatic<AndroidObject>("currentActivity");

    private static readonly AndroidObject vibrator = currentActivity.Call<AndroidObject>("getSystemService", "vibrator");

    public static bool HasVibrator() => true;

    public static void Vibrate() => vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => vibrator.Call("vibrate", milliseconds);

    /// <param name="pattern">Milliseconds off and on, by turns.</param>
    /// <param name="repeat">The index to go on from after the end, or -1 to stop there.</param>
    public static void Vibrate(long[] pattern, int repeat) => vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => vibrator.Call("cancel");
}
