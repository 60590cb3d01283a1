namespace Halden.Device;

/// <summary>A message of the push service. One that carries only data has no notification text.</summary>
public sealed record PushMessage(string From, string? Notification);
