namespace Vorn;

/// <summary>Tracks the guides of the two guide tables and stores how far the player has come.</summary>
/// <remarks>Starting one guide can finish it and release others, so every walk goes over a copy of its list.</remarks>
public sealed partial class GuideMgr : TMonoSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];
    private readonly List<TDGuide> m_UnTrackingGuide = [];
    private bool m_HasStartedTrack;

    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    /// <summary>The tables must have been read. Only the first call counts.</summary>
    public void StartGuideTrack()
    {
        if (m_HasStartedTrack)
        {
            return;
        }

        m_HasStartedTrack = true;
        foreach (var row in TDGuideTable.dataList.Where(row => !IsGuideFinish(row.id)))
        {
            if (row.requireGuideId <= 0 || IsGuideFinish(row.requireGuideId))
            {
                AddTrackingGuide(new Guide(row.id));
            }
            else
            {
                m_UnTrackingGuide.Add(row);
            }
        }

        bool skippedAny = false;
        foreach (var guide in Enumerable.Reverse(m_TrackingGuideList.ToArray()))
        {
            skippedAny |= m_TrackingGuideList.Contains(guide) && !StartOrSkip(guide);
        }

        if (skippedAny)
        {
            ReCheckUnTrackGuide();
        }
    }

    public void AddTrackingGuide(Guide? guide)
    {
        if (guide != null)
        {
            m_TrackingGuideList.Add(guide);
        }
    }

    /// <summary>Whether the guide has run to its end or was skipped.</summary>
    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The step id after which the guide resumes; -1 for a guide without steps.</summary>
    public int GetGuideLastStep(int guideID) => DataRecord.S.GetInt(GetLastKeyStepKey(guideID)) is > 0 and var stored
        ? stored
        : (TDGuideStepTable.GetGuideFirstStep(guideID)?.id ?? 0) - 1;

    /// <summary>Moves the guide's resume point on to the newest key frame at or below the step.</summary>
    public void FinishStep(GuideStep step)
    {
        if (step.guide is not { guideID: var guideID })
        {
            return;
        }

        int stored = DataRecord.S.GetInt(GetLastKeyStepKey(guideID));
        if (stored >= step.stepID || TDGuideStepTable.GetData(step.stepID) is not { } row)
        {
            return;
        }

        var keyFrame = row.keyFrame
            ? row
            : TDGuideStepTable.GetDataAsGuideID(guideID).FindLast(other => other.keyFrame && other.id <= row.id);
        if (keyFrame?.id > stored)
        {
            DataRecord.S.SetInt(GetLastKeyStepKey(guideID), keyFrame.id);
            DataRecord.S.Save();
        }
    }

    public void FinishGuide(Guide guide)
    {
        Retire(guide);
        if (ReleaseWaiting(required => required == guide.guideID))
        {
            ReCheckUnTrackGuide();
        }
    }

    public void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    /// <summary>Starts the waiting guides whose required guide is finished, and those that wait for one that is skipped.</summary>
    public void ReCheckUnTrackGuide()
    {
        bool skippedAny;
        do
        {
            skippedAny = ReleaseWaiting(IsGuideFinish);
        }
        while (skippedAny);
    }

    /// <summary>True when a released guide was skipped, so that others may be free now.</summary>
    private bool ReleaseWaiting(Predicate<int> isRequirementMet)
    {
        bool skippedAny = false;
        foreach (var row in Enumerable.Reverse(m_UnTrackingGuide.ToArray()))
        {
            if (isRequirementMet(row.requireGuideId) && m_UnTrackingGuide.Remove(row))
            {
                var guide = new Guide(row.id);
                AddTrackingGuide(guide);
                skippedAny |= !StartOrSkip(guide);
            }
        }

        return skippedAny;
    }

    private bool StartOrSkip(Guide guide)
    {
        if (guide.StartTrack())
        {
            return true;
        }

        Retire(guide);
        return false;
    }

    private void Retire(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
    }
}
