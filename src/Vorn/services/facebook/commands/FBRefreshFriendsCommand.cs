using Halden.Device;

namespace Vorn;

/// <summary>Asks for the names of the player's friends.</summary>
public sealed class FBRefreshFriendsCommand : FBCommand
{
    public void Execute(Action<FacebookAnswer> onAnswer) => StartGet("/me/friends?fields=first_name,last_name", onAnswer);
}
