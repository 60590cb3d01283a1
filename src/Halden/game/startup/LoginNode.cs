using Vorn;

namespace Halden.Game;

/// <summary>The last step of start-up. The game has no accounts, so it ends at once.</summary>
public sealed class LoginNode : ExecuteNode
{
    public override void OnExecute()
    {
        Log.i("ExecuteNode:" + nameof(LoginNode));
        isFinish = true;
    }
}
