namespace QuorrinAdSdk.Api;

/// <summary>The tracker's report on an ad unit.</summary>
public class TrackerAdUnitEventArgs : EventArgs
{
    public required TrackerAdUnitInfo TrackerAdUnitInfo { get; init; }
}
