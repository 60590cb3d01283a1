namespace Halden.Device;

/// <summary>Stands in for the activity's handle on the system's data stores.</summary>
public sealed class ContentResolver;
