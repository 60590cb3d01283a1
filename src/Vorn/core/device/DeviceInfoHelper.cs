namespace Vorn;

/// <summary>What is known about the device. This platform has no advertising identifier.</summary>
public static class DeviceInfoHelper
{
    public static string GetIDFA() => "";

    public static bool HasIDFA() => false;

    public static string GetDeviceModel() => App.DeviceModel;

    public static string GetUUID() => App.InstallationId;
}
