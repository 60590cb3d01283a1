namespace Vorn;

/// <summary>The base addresses of our own servers. Each must be https, or on this machine.</summary>
[Authored]
public sealed class RemoteServerConfig
{
    public string configServerUrl = "";
    public string keyValueUrl = "";
}
