namespace Halden.Device;

/// <summary>What the user says when asked for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}
