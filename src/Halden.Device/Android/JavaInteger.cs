namespace Halden.Device;

/// <summary>Stands in for a boxed integer.</summary>
[StandIn("java.lang.Integer")]
public sealed record JavaInteger(int Value);
