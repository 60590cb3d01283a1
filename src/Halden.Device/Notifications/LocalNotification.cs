namespace Halden.Device;

/// <summary>A notification that the device shows by itself at a local time, and again after each interval if it has one.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval, string? SmallIcon);
