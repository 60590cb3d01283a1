namespace Halden.Device;

/// <summary>How a fetch of the remote configuration has ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
