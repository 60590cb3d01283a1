using Halden.Device;

namespace Vorn;

/// <summary>Asks for the player's own score.</summary>
public sealed class FBRefreshSelfScoreCommand : FBCommand
{
    internal const string PATH = "/me/scores";

    public void Execute(Action<FacebookAnswer> onAnswer) => StartGet(PATH, onAnswer);
}
