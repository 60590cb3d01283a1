namespace QuorrinAdSdk.Api;

/// <summary>Why an ad could not be loaded.</summary>
public class AdFailedToLoadEventArgs : EventArgs
{
    public required AdError AdError { get; init; }
}
