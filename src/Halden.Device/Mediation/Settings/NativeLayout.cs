namespace Halden.Device;

/// <summary>Stands in for a named layout of native adverts. Every name gives the same card.</summary>
[StandIn(MediationSdk.Package + "ad.nativead.layout.HostNativeAdLayout")]
public sealed class NativeLayout(string? name)
{
    public string? Name => name;

    public void SetInteractiveArea(ClickableParts area) => MediationSdk.Record("setInteractiveArea", area, name);
}
