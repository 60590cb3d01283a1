namespace Halden.Device;

/// <summary>Stands in for the SDK's audience segment and its builder.</summary>
[StandIn(MediationSdk.Package + "segment.Segment")]
public sealed class AudienceSegment
{
    public string? Channel { get; set; }

    public static AudienceSegment Builder() => new();

    public AudienceSegment Build() => this;
}
