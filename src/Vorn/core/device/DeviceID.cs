using Halden.Device;

namespace Vorn;

/// <summary>Names this device.</summary>
public static class DeviceID
{
    /// <summary>Android's id, or "android" when it gives none, then "_" and the engine's. It never fails.</summary>
    public static string Get() => $"{(ReadAndroidID() is { Length: > 0 } id ? id : "android")}_{App.InstallationId}";

    private static string? ReadAndroidID()
    {
        try
        {
            var resolver = AndroidHost.CurrentActivity.Call<AndroidObject>("getContentResolver");
            return new AndroidClass("android.provider.Settings$Secure").CallStatic<string?>("getString", resolver, "android_id");
        }
        catch (Exception exception)
        {
            Log.e(exception.Message);
            return null;
        }
    }
}
