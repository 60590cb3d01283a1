/*
 * Runs one guide from its triggers to its stored end. Ready triggers lead to ActiveSelf, which
 * loads the steps after the resume point and starts tracking them. A step reports back through
 * OnStepFinish, which either tracks the remaining steps again or clears the guide and hands it to
 * GuideMgr. Calls can nest, since tracking a step may finish it at once, so m_IsActive and the
 * step list are changed before anything that could call back.
 */
namespace Vorn;

/// <summary>One tutorial. Once its triggers are ready, all its unfinished steps watch theirs at the same time.</summary>
public sealed class Guide(int guideID) : GuideTriggerHandler
{
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;
    private int m_LastFinishStepID = -1;

    public int guideID { get; } = guideID;

    /// <summary>
    /// Progress is a single id, so step ids must rise in playing order: once 5 is finished, 3
    /// counts as finished too and 6 doesn't.
    /// </summary>
    public bool IsStepFinish(int stepID) => stepID <= m_LastFinishStepID;

    public void AddStep(GuideStep step)
    {
        step.guide = this;
        (m_GuideSteps ??= []).Add(step);
    }

    /// <summary>False when no step is left after the stored resume point.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
        {
            return true;
        }

        m_IsActive = true;
        if (m_GuideSteps == null)
        {
            m_LastFinishStepID = GuideMgr.S.GetGuideLastStep(guideID);
            foreach (var row in TDGuideStepTable.GetDataAsGuideID(guideID).Where(row => !IsStepFinish(row.id)))
            {
                AddStep(new GuideStep(row.id));
            }
        }

        if (m_GuideSteps == null)
        {
            return false;
        }

        Log.i("#Guide Start:" + guideID);
        EventSystem.S.Send(EngineEventID.OnGuideIdChange, guideID);
        TrackNextStep();
        return true;
    }

    public void TrackNextStep()
    {
        // Any of these calls can finish the guide, which drops the list.
        for (int i = 0; i < m_GuideSteps?.Count; i++)
        {
            var step = m_GuideSteps[i];
            if (IsStepFinish(step.stepID))
            {
                step.Finish();
            }
            else
            {
                step.StartTrack();
            }
        }
    }

    /// <summary>Finishes the step and all steps before it. A guide that is over ignores this.</summary>
    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        if (!m_IsActive)
        {
            return;
        }

        if (!IsStepFinish(step.stepID))
        {
            m_LastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        // With a last step of 7, finishing 5 tracks the rest, while finishing 7 falls through and
        // ends the guide.
        if (!forceFinishAllSteps && TDGuideStepTable.GetGuideLastStep(guideID) is { } last && last.id != m_LastFinishStepID)
        {
            TrackNextStep();
            return;
        }

        // Comes before FinishGuide, so that this guide's commands are finished before the guides
        // waiting for it start.
        ClearSelf();
        GuideMgr.S.FinishGuide(this);
        Log.i("#Guide Finish:" + guideID);
    }

    public void ClearSelf()
    {
        StopTrack();
        if (m_IsActive)
        {
            // Detached first: a command that reports a finish while being cleaned up meets an
            // inactive guide, and a running TrackNextStep loop stops.
            var steps = m_GuideSteps;
            (m_IsActive, m_GuideSteps) = (false, null);
            steps?.ForEach(step => step.Finish());
        }
    }

    /// <summary>
    /// True makes StartTrack return false, upon which GuideMgr stores the guide as finished. The
    /// jump triggers are only asked for their state, never started; an empty cell means no
    /// skipping.
    /// </summary>
    protected override bool CheckNeedJump() =>
        TDGuideTable.GetData(guideID) is not { } row
        || (LoadTrigger(row.jumpTrigger, row.commonParam) is { } conditions && AreReady(conditions));

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready)
        {
            ActiveSelf();
        }
    }

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(guideID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;
}
