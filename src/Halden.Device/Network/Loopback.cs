using System.Net;

namespace Halden.Device;

/// <summary>
/// Tells, from the text alone, whether a host is this machine. Nothing is looked up, so a name that merely resolves here does
/// not count: only "localhost" and the loopback addresses do.
/// </summary>
public static class Loopback
{
    public static bool IsHost(string? host)
    {
        string bare = host is ['[', .. var inner, ']'] ? inner : host ?? "";
        return bare.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(bare, out var address) && IPAddress.IsLoopback(address));
    }
}
