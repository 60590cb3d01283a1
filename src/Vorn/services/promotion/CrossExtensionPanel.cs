namespace Vorn;

/// <summary>Lists the apps of the app-config table, each with a button to get it.</summary>
public sealed class CrossExtensionPanel : AbstractPanel
{
    [Authored] private IUListView m_ListView;

    private List<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit() => m_ListView.SetCellRenderer(OnCellRenderer);

    protected override void OnOpen()
    {
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(Transform root, int index) =>
        root.GetComponent<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);
}
