using System.Collections.Concurrent;

namespace Halden.Device;

/// <summary>Stands in for the activity that the game runs in.</summary>
public sealed class Activity
{
    private readonly ConcurrentDictionary<Type, object?> services = [];

    public ContentResolver ContentResolver { get; } = new();

    public AndroidApplication Application { get; } = new();

    /// <summary>No other app is there to take the request, so it is only noted.</summary>
    public void StartActivity(Intent intent) =>
        ServiceJournal.Record(ShareSheet.Service, intent.Action, intent.Type, intent.Extras);

    /// <summary>The stand-in marked as that <see cref="SystemServiceAttribute">system service</see>, or null.</summary>
    public object? GetSystemService(string name) => StandInRegistry.Find(SystemServiceAttribute.Prefix + name) is { } type
        ? services.GetOrAdd(type, Activator.CreateInstance)
        : null;
}
