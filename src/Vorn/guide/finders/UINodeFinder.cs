namespace Vorn;

/// <summary>Finds an active layout rectangle in an open panel. Parameters: the panel's short name, and a path below its root.</summary>
public sealed class UINodeFinder : IUINodeFinder
{
    private string? m_PanelName;
    private string? m_UINodePath;

    /// <summary>What the last search found.</summary>
    public Transform? result { get; private set; }

    public void SetParam(object?[]? param)
    {
        var items = new GuideParams(param);
        (m_PanelName, m_UINodePath) = (items.Text(0), items.Text(1));
        if (m_PanelName == null)
        {
            Log.w($"{nameof(UINodeFinder)} {GuideParams.INVALID}");
        }
    }

    public Transform? FindNode(bool search)
    {
        var node = m_PanelName != null && UIDataTable.Get(m_PanelName) is { } data ? UIMgr.S.FindPanel(data.uiID)?.Transform : null;
        if (!string.IsNullOrEmpty(m_UINodePath))
        {
            node = node?.Find(m_UINodePath) is { SceneObject.IsActive: true } child ? child : null;
        }

        return result = UiRect.Of(node)?.Transform;
    }

    public override string ToString() => $"Panel:{m_PanelName},UI:{m_UINodePath}";
}
