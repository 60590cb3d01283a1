using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>The reward that is set up for a video.</summary>
public class RewardItem(IRewardItemClient mClient)
{
    public string GetRewardType() => mClient.GetRewardType();

    public int GetAmount() => mClient.GetAmount();

    public override string ToString() => $"Type: {GetRewardType()}, Amount: {GetAmount()}";
}
