namespace Vorn;

/// <summary>An answer of the key/value service. The members are named as in its JSON.</summary>
public sealed class RemoteConfResponse
{
    public RemoteConfData? data;
    public string? msg;
    public bool success;
}
