using System.Text.Json;
using Halden.Device;

namespace Vorn;

/// <summary>Reads the social network's answers, in which any member may be missing or of another kind than expected.</summary>
internal static class GraphJson
{
    /// <summary>Hands over the answer's JSON object. False for an error, and for a text that is no such object.</summary>
    public static bool TryRead(FacebookAnswer answer, Action<JsonElement> read)
    {
        if (answer.Failed)
        {
            return false;
        }

        if (Parse(answer.Text) is not { ValueKind: JsonValueKind.Object } result)
        {
            Log.e("#Facebook Malformed Answer");
            return false;
        }

        read(result);
        return true;
    }

    /// <summary>Undefined when there is none.</summary>
    public static JsonElement Member(this JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    /// <summary>A member that is a text or a number, as text; otherwise empty.</summary>
    public static string TextOf(this JsonElement owner, string name) =>
        owner.Member(name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } member ? member.ToString() : "";

    /// <summary>The list that an answer holds, backwards; null when it holds none.</summary>
    public static IEnumerable<JsonElement>? EntriesFromLast(this JsonElement result) =>
        result.Member("data") is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray().Reverse() : null;

    private static JsonElement Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
