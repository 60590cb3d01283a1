namespace Vorn;

/// <summary>The base of commands that lift nodes above the dark mask. They finish when their last node is destroyed.</summary>
public abstract class AbstractHighlightCommand : CheckedGuideCommand
{
    private const float REAPPLY_SECONDS = 0.1f;

    protected IUINodeFinder[] m_Finders = [];
    protected bool m_NeedClose = true;

    private readonly List<LiftedNode> m_Lifted = [];
    private int? m_MaskOrder;
    private int m_TimerID = -1;

    private static HighlightMaskPanel? mask => UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel) as HighlightMaskPanel;

    protected override void OnRun()
    {
        foreach (var finder in m_Finders)
        {
            if (UiRect.Of(finder.FindNode(search: false)) is not { } node)
            {
                return;
            }

            m_Lifted.Add(new LiftedNode(node));
        }

        // A re-sort gives the lifted canvases their panel's order again, also when it leaves the mask where it is.
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
        m_TimerID = Timer.S.Post2Scale(_ => Apply(), REAPPLY_SECONDS, Timer.FOREVER);
        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, (Action<int>)OnMaskSorted);
    }

    protected override void OnFinish(bool forceClean)
    {
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
        Timer.CancelAndForget(ref m_TimerID);
        mask?.spotlight = null;
        if (m_NeedClose || forceClean)
        {
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);
        }

        m_Lifted.ForEach(lifted => lifted.Restore());
        m_Lifted.Clear();
        m_MaskOrder = null;
    }

    // A mask that outlives the command keeps calling.
    private void OnMaskSorted(int maskOrder)
    {
        if (m_Lifted.Count > 0)
        {
            m_MaskOrder = maskOrder;
            mask?.spotlight = m_Lifted is [var only] ? only.node : null;
            Lift();
        }
    }

    private void OnPanelUpdate(int key, params object[] args) => Apply();

    private void Apply()
    {
        // The mask takes every tap, so with nothing above it the player could do nothing at all.
        if (m_Lifted.TrueForAll(static lifted => lifted.node.IsMarked))
        {
            Finish(forceClean: true);
        }

        Lift();
    }

    private void Lift()
    {
        for (int i = 0; i < m_Lifted.Count && m_MaskOrder is { } maskOrder; i++)
        {
            m_Lifted[i].SetOrder(maskOrder + 1);
        }
    }
}
