using Halden.Device;

namespace Vorn;

/// <summary>Asks for the best scores among the player and their friends.</summary>
public sealed class FBRefreshRankScoreCommand : FBCommand
{
    public void Execute(int limit, Action<FacebookAnswer> onAnswer) =>
        StartGet($"/app/scores?fields=score,user.limit({limit})", onAnswer);
}
