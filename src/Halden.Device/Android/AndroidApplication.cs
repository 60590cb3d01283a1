namespace Halden.Device;

/// <summary>Stands in for the application that the activity belongs to. SDKs are only handed it.</summary>
public sealed class AndroidApplication;
