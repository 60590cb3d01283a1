namespace Vorn;

/// <summary>Watches a list of triggers, and hears whether all of them are ready whenever one of them reports.</summary>
public class GuideTriggerHandler
{
    private List<ITrigger>? m_Triggers;

    protected bool isTracking { get; private set; }

    /// <summary>The triggers of a cell, with the common parameters of its row; null when it yields none.</summary>
    public static List<ITrigger>? LoadTrigger(string? context, string? common) => string.IsNullOrEmpty(context)
        ? null
        : GuideConfigParamProcess.LoadEntries(
            context,
            GuideConfigParamProcess.LoadCommonParams(common, "Create Runtime Param Failed:"),
            GuideTriggerFactory.S.Create,
            "Create Trigger Failed:");

    /// <summary>False when this must not run: it is to be skipped, or it has no triggers.</summary>
    public bool StartTrack()
    {
        if (!isTracking)
        {
            if (CheckNeedJump() || (m_Triggers ??= GetTriggerArray()) is not { } triggers)
            {
                return false;
            }

            // A trigger that reports at its start can take this all the way to its finish.
            isTracking = true;
            foreach (var trigger in triggers.TakeWhile(_ => isTracking))
            {
                trigger.Start(OnTriggerEvent);
            }
        }

        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (isTracking)
        {
            isTracking = false;
            m_Triggers?.ForEach(trigger => trigger.Stop());
        }
    }

    public void CheckAllTriggerState()
    {
        if (isTracking && m_Triggers is [_, ..])
        {
            OnAllTriggerEvent(AreReady(m_Triggers));
        }
    }

    protected static bool AreReady(List<ITrigger> triggers) => triggers.TrueForAll(trigger => trigger.isReady);

    protected virtual bool CheckNeedJump() => false;

    protected virtual void OnAllTriggerEvent(bool ready)
    {
    }

    protected virtual List<ITrigger>? GetTriggerArray() => null;

    private void OnTriggerEvent(bool ready, ITrigger trigger) => CheckAllTriggerState();
}
