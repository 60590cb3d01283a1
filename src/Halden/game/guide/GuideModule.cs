using Vorn;

namespace Halden.Game;

/// <summary>The game's way into the tutorial guide. Nothing starts it, and the package holds no guide tables.</summary>
public class GuideModule : AbstractModule
{
    /// <summary>If the app configuration allows guides: reads their tables, unless that is done, and tracks them.</summary>
    public void StartGuide()
    {
        if (!AppConfig.S.isGuideActive)
        {
            return;
        }

        InitCustomTrigger();
        InitCustomCommand();
        if (TDGuideStepTable.count > 0)
        {
            GuideMgr.S.StartGuideTrack();
        }
        else
        {
            actor?.StartRoutine(TableMgr.S.ReadAll([TDGuideTable.metaData, TDGuideStepTable.metaData], GuideMgr.S.StartGuideTrack));
        }
    }

    /// <summary>The place for <see cref="GuideMgr.RegisterGuideTrigger"/>.</summary>
    protected virtual void InitCustomTrigger()
    {
    }

    /// <summary>The place for <see cref="GuideMgr.RegisterGuideCommand"/>.</summary>
    protected virtual void InitCustomCommand()
    {
    }
}
