namespace Halden.Device;

/// <summary>Stands in for a JSON object that is filled member by member.</summary>
[StandIn("org.json.JSONObject")]
public sealed class JavaJsonObject
{
    internal Dictionary<string, object?> Members { get; } = [];

    public void Put(string name, object? value) => Members[name] = value;
}
