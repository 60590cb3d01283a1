namespace Vorn;

/// <summary>Describes a switch between panels and hands it to the transition panel, which carries it out.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>One switch. The transition panel gets it as its first open argument.</summary>
    public class OpenParam
    {
        public AbstractPanel? prePanel { get; private set; }

        public int nextPanelUIID { get; private set; } = -1;

        public bool needClosePrePanel { get; private set; }

        /// <summary>The open arguments of the next panel.</summary>
        public object[]? args { get; private set; }

        public ITransitionAction? action { get; private set; }

        public OpenParam SetNextPanelUIID<T>(T uiID)
            where T : struct
        {
            nextPanelUIID = IntKey.From(uiID);
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? action)
        {
            this.action = action;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool needClose)
        {
            needClosePrePanel = needClose;
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            prePanel = panel;
            return this;
        }

        public OpenParam SetOpenParam(params object[]? args)
        {
            this.args = args;
            return this;
        }

        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, this);
    }
}
