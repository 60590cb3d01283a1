namespace Halden.Device;

/// <summary>A kind of notification, which the user can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
