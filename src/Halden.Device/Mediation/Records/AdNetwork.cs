namespace Halden.Device;

/// <summary>Stands in for the SDK's handle of an ad network.</summary>
[StandIn(MediationSdk.Package + "model.Network")]
public sealed record AdNetwork(int NetworkId)
{
    /// <summary>The id under which a publisher's own adverts are reported.</summary>
    public static AdNetwork House { get; } = new(14);

    public static AdNetwork FromId(int id) => new(id);
}
