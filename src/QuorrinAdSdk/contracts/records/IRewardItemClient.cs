using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of a <see cref="RewardItem"/>.</summary>
public interface IRewardItemClient
{
    string GetRewardType();

    int GetAmount();
}
