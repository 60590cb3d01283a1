/*
 * Adds the TableModule to the game manager, then polls its flag, which the module sets from its
 * load callback.
 */
using Vorn;

namespace Halden.Game;

/// <summary>Waits while a worker thread reads the tables.</summary>
public sealed class LoadTableNode : ExecuteNode
{
    private TableModule? m_TableModule;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + nameof(LoadTableNode));
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => isFinish = m_TableModule is { isTableLoadFinish: true };
}
