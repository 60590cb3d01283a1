namespace Halden.Device;

/// <summary>An ad unit as the SDK knows it.</summary>
public sealed record KnownUnit(string Id, string Name);
