/*
 * Opens the hand panel over the found node and ends the step when the hand's click event arrives.
 * Finishing stops the listening and closes the panel, unless the parameters let the hand stay.
 */
namespace Vorn;

/// <summary>Points the hand at a node. Parameters: a node finder, whether the hand goes with the step (it does), an offset.</summary>
public sealed class GuideHandCommand : NodeGuideCommand
{
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    /// <summary>
    /// A missing flag counts as true; only a missing finder makes the parameters invalid.
    /// </summary>
    protected override bool ReadParam(GuideParams items)
    {
        (m_NeedClose, m_Offset) = (items.Flag(1) ?? true, items.Offset(2));
        return base.ReadParam(items);
    }

    protected override void OnNodeFound(Transform node)
    {
        if (UiRect.Of(node) != null)
        {
            EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, OnHandClick);
            UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, node, m_Offset);
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        StopListening();
        // An interrupted step closes the hand even when the flag says to keep it.
        if (m_NeedClose || forceClean)
        {
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
        }
    }

    private void OnHandClick(int key, params object[] args)
    {
        StopListening();
        FinishStep();
    }

    private void StopListening() => EventSystem.S.UnRegister(EngineEventID.OnWorldHandBeClick, OnHandClick);
}
