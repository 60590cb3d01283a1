using Halden.Game;
using Vorn;
using Vorn.Tests.Content;

namespace Halden.Tests.Guides;

/// <summary>Fills the guide tables from rows whose cells are separated by " / ". Cells left out at the end are empty.</summary>
internal static class GuideScript
{
    private const string GuideColumns = "Id / Trigger / RequireGuideId / JumpTrigger / CommonParam";
    private const string StepColumns = "Id / GuideID / RequireStepId / Trigger / Command / CommonParam / KeyFrame";

    /// <summary>Tracks the guides, with the game's own classes and the probes registered.</summary>
    public static void Track(string guides, string steps)
    {
        TDGuideTable.Parse(Table(GuideColumns, guides));
        TDGuideStepTable.Parse(Table(StepColumns, steps));
        RegisterEverything();
        GuideMgr.S.StartGuideTrack();
    }

    /// <summary>Tracks one guide of one step, which is active at once.</summary>
    public static void RunStep(string commands, string common = "") =>
        Track("1 / EmptyTrigger", $"1 / 1 / 0 / Gate:open / {commands} / {common}");

    /// <summary>Puts the tables where the game reads them from.</summary>
    public static void Download(string guides, string steps)
    {
        Downloaded.File("config/guide.txt", Table(GuideColumns, guides));
        Downloaded.File("config/guide_step.txt", Table(StepColumns, steps));
    }

    public static void RegisterEverything()
    {
        var extras = typeof(GuideModule).Assembly.GetTypes()
            .Where(type => type is { Namespace: "Halden.Game", IsAbstract: false })
            .Concat([typeof(OpenTopPanelCommand), typeof(UINodeInvisibleTrigger), typeof(Probe), typeof(Gate)])
            .ToList();
        extras.FindAll(typeof(AbstractGuideCommand).IsAssignableFrom).ForEach(GuideMgr.S.RegisterGuideCommand);
        extras.FindAll(typeof(ITrigger).IsAssignableFrom).ForEach(GuideMgr.S.RegisterGuideTrigger);
    }

    private static byte[] Table(string columns, string rows) =>
        TableFile.Of(columns, rows.Split('\n', StringSplitOptions.RemoveEmptyEntries), between: " / ");
}
