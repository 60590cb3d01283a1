using System.Net;

namespace Halden.Device;

/// <summary>
/// Tells, from the text alone, whether a host is this machine. Nothing is looked up, so a name that merely resolves here does
/// not count: only "localhost" and the loopback addresses do.
/// </summary>
public static class Loopback
{
    private const string LocalName = "localhost";

    public static bool IsHost(string? host)
    {
        string bare = Bare(host);
        return bare.Equals(LocalName, StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(bare, out var address) && IPAddress.IsLoopback(address));
    }

    /// <summary>
    /// Whether a connection to the host may end on this machine. It errs the other way from <see cref="IsHost"/>: it also
    /// counts the names under localhost, which resolvers answer here, and the unspecified addresses, which some systems
    /// connect to this machine.
    /// </summary>
    public static bool MayReach(string? host)
    {
        string name = Bare(host).TrimEnd('.');
        if (IPAddress.TryParse(name, out var address))
        {
            var plain = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
            return IPAddress.IsLoopback(plain) || plain.Equals(IPAddress.Any) || plain.Equals(IPAddress.IPv6Any);
        }

        return name.Equals(LocalName, StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("." + LocalName, StringComparison.OrdinalIgnoreCase);
    }

    private static string Bare(string? host) => host is ['[', .. var inner, ']'] ? inner : host ?? "";
}
