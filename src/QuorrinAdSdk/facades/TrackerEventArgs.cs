namespace QuorrinAdSdk.Api;

/// <summary>The tracker's report on one ad.</summary>
public class TrackerEventArgs : EventArgs
{
    public required TrackerInfo TrackerInfo { get; init; }
}
