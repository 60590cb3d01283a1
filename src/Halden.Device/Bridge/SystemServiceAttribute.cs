namespace Halden.Device;

/// <summary>Marks the stand-in whose one instance the activity hands out as the system service with that name.</summary>
public sealed class SystemServiceAttribute(string serviceName) : StandInAttribute(Prefix + serviceName)
{
    internal const string Prefix = "service:";
}
