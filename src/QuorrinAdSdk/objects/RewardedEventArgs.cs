namespace QuorrinAdSdk.Api;

/// <summary>What a watched video has earned.</summary>
public class RewardedEventArgs : EventArgs
{
    public required RewardItem RewardItem { get; init; }
}
