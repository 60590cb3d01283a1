namespace Vorn;

/// <summary>An entry of the key/value service: its app, key, namespace and value.</summary>
public sealed class RemoteConfData
{
    public string? app;
    public string? k;
    public string? ns;
    public string? v;
}
