namespace Halden.Device;

/// <summary>Stands in for the system's secure settings. It has none, so no identifier of the device is ever read.</summary>
[StandIn("android.provider.Settings$Secure")]
public static class SecureSettings
{
    public static string? GetString(ContentResolver resolver, string name) => null;
}
