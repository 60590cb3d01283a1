namespace Halden.Device;

/// <summary>An ad unit as the SDK knows it.</summary>
public sealed record AdUnit(string Id, string Name);
