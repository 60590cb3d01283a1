namespace Vorn;

/// <summary>Runs its commands for as long as its triggers are ready, until one of the commands ends it.</summary>
public sealed class GuideStep(int stepID) : GuideTriggerHandler
{
    private const string ANALYTICS_EVENT = "Guide";

    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;
    private bool m_IsStartingCommands;
    private bool m_IsFinishDue;

    public int stepID { get; } = stepID;

    public Guide? guide { get; set; }

    /// <summary>False when the step's cell yields no command.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
        {
            return true;
        }

        m_Commands ??= LoadCommands();
        if (m_Commands == null)
        {
            return false;
        }

        Log.i("#GuideStep Start:" + stepID);
        DataAnalysisMgr.S.CustomEvent(ANALYTICS_EVENT, $"Start_{stepID}");
        (m_IsActive, m_IsStartingCommands, m_IsFinishDue) = (true, true, false);
        m_Commands.ForEach(StartCommand);
        m_IsStartingCommands = false;
        if (m_IsFinishDue)
        {
            OnCommandFinish();
        }

        return true;
    }

    public void Finish()
    {
        StopTrack();
        if (m_IsActive)
        {
            Deactivate(forceClean: false);
            DataAnalysisMgr.S.CustomEvent(ANALYTICS_EVENT, $"Finish_{stepID}");
            Log.i("#GuideStep Finish:" + stepID);
        }
    }

    /// <summary>
    /// A command that ends the step at its own start lets the others start first. Coming after the next step's commands,
    /// they would take the mask and the hand away from those.
    /// </summary>
    public void OnCommandFinish()
    {
        m_IsFinishDue = m_IsStartingCommands;
        if (!m_IsFinishDue)
        {
            guide?.OnStepFinish(this, forceFinishAllSteps: false);
        }
    }

    /// <summary>New commands from the step's row; null when it yields none.</summary>
    public List<AbstractGuideCommand>? LoadCommands() => TDGuideStepTable.GetData(stepID) is { } row
        ? GuideConfigParamProcess.LoadEntries(
            row.command,
            GuideConfigParamProcess.LoadCommonParams(row.commonParam, "Create RuntimeParam Failed:"),
            GuideCommandFactory.S.Create,
            "Create Command Failed:")
        : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive && IsRequiredStepFinish())
        {
            ActiveSelf();
        }
        else if (!ready && m_IsActive)
        {
            Deactivate(forceClean: true);
        }
    }

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideStepTable.GetData(stepID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    private bool IsRequiredStepFinish() =>
        TDGuideStepTable.GetData(stepID) is not { requireStepId: > 0 and var required } || guide?.IsStepFinish(required) == true;

    private void StartCommand(AbstractGuideCommand command)
    {
        command.guideStep = this;
        ERunner.Run(command.Start);

        // What an earlier command set off may have ended or interrupted the step; nobody else would finish this one.
        if (!m_IsActive)
        {
            command.Finish(forceClean: isTracking);
        }
    }

    private void Deactivate(bool forceClean)
    {
        m_IsActive = false;
        m_Commands?.ForEach(command => ERunner.Run(command.Finish, forceClean));
    }
}
