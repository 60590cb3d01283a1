namespace Halden.Device;

/// <summary>Whether the device has what the cloud back end needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther,
}
