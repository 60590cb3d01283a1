using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Reads a <see cref="RewardItem"/> from its Android object.</summary>
public class RewardItemClient(AndroidObject? mRewardItem) : IRewardItemClient
{
    public string GetRewardType() => mRewardItem?.Call<string>("getType") ?? "";

    public int GetAmount() => mRewardItem?.Call<int>("getAmount") ?? 0;
}
