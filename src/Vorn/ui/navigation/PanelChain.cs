namespace Vorn;

/// <summary>A stack of open panels of which only the top one shows.</summary>
public class PanelChain
{
    private readonly List<OpenAction> m_Stack = [];

    public AbstractPanel? rootPanel { get; set; }

    public int panelCount => m_Stack.Count;

    /// <param name="uiID">The panel to put on top.</param>
    /// <param name="masterPanel">The panel that it depends on, if any.</param>
    /// <param name="args">Its open arguments.</param>
    public void Open<T>(T uiID, AbstractPanel? masterPanel = null, params object[]? args)
        where T : struct
    {
        var action = new OpenAction(IntKey.From(uiID), masterPanel);
        action.SetParam(args);
        m_Stack.ForEach(below => below.Hide());
        m_Stack.Add(action);
        action.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack is [.., var top])
        {
            m_Stack.Remove(top);
            top.Close();
            m_Stack.LastOrDefault()?.Show();
        }
    }

    /// <summary>Leaves the stack as it is.</summary>
    public void CloseRootPanel() => UIMgr.S.ClosePanel(rootPanel);

    /// <summary>One panel of a chain.</summary>
    public class OpenAction(int uiID, AbstractPanel? masterPanel)
    {
        private readonly AbstractPanel? m_MasterPanel = masterPanel;
        private readonly int m_UIID = uiID;
        private AbstractPanel? m_Panel;
        private bool m_VisibleFlag = true;
        private object[]? m_Args;

        public void SetParam(object[]? args) => m_Args = args;

        public void Show()
        {
            if (!m_Panel.IsAlive())
            {
                Open();
            }

            SetVisible(true);
        }

        public void Hide() => SetVisible(false);

        public void Close()
        {
            if (m_Panel.IsAlive() && m_MasterPanel != null)
            {
                UIMgr.S.CloseDependPanel(m_MasterPanel.panelID, m_UIID);
            }
            else
            {
                UIMgr.S.ClosePanel(m_Panel);
            }
        }

        public void OnPanelOpen(AbstractPanel panel) => m_Panel = panel;

        private void Open()
        {
            if (m_MasterPanel == null)
            {
                UIMgr.S.OpenPanel(m_UIID, OnPanelOpen, m_Args);
            }
            else
            {
                UIMgr.S.OpenDependPanel(m_MasterPanel.panelID, m_UIID, OnPanelOpen, m_Args);
            }

            // The callback waits for the next re-sort, and the chain may hide or close the panel before then.
            m_Panel = UIMgr.S.FindPanel(m_UIID);
        }

        private void SetVisible(bool visible)
        {
            m_VisibleFlag = visible;
            m_Panel.IfAlive()?.customVisibleFlag = m_VisibleFlag;
        }
    }
}
