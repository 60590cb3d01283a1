/*
 * Queues the nodes in order of need: asset index and configuration, tables, the modules that use
 * them, then login.
 */
using Vorn;

namespace Halden.Game;

/// <summary>The game's start-up chain.</summary>
public sealed class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}
