namespace Vorn;

/// <summary>Copies an event's parameters into the kind of map that a service takes.</summary>
internal static class EventParams
{
    public static Dictionary<string, string>? ToTexts(Dictionary<string, object>? dic) =>
        dic?.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    /// <summary>No map gives an empty one.</summary>
    public static Dictionary<string, object> ToObjects(Dictionary<string, string>? dic) =>
        (dic ?? []).ToDictionary(entry => entry.Key, object (entry) => entry.Value);
}
