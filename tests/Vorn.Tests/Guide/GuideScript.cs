using Vorn.Tests.Content;

namespace Vorn.Tests.Guide;

/// <summary>Fills the guide tables from rows whose cells are separated by " / ". Cells left out at the end are empty.</summary>
internal static class GuideScript
{
    private const string GuideColumns = "Id / Trigger / RequireGuideId / JumpTrigger / CommonParam";
    private const string StepColumns = "Id / GuideID / RequireStepId / Trigger / Command / CommonParam / KeyFrame";

    /// <summary>Tracks the guides, with the classes of the host beyond the framework and the probes registered.</summary>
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
        // The framework registers its own commands and triggers, all but these two; a game's and the probes come from the host.
        var extras = TypeRegistry.Assemblies.Where(assembly => assembly != typeof(GuideMgr).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false })
            .Concat([typeof(OpenTopPanelCommand), typeof(UINodeInvisibleTrigger)])
            .ToList();
        extras.FindAll(typeof(AbstractGuideCommand).IsAssignableFrom).ForEach(GuideMgr.S.RegisterGuideCommand);
        extras.FindAll(typeof(ITrigger).IsAssignableFrom).ForEach(GuideMgr.S.RegisterGuideTrigger);
    }

    private static byte[] Table(string columns, string rows) =>
        TableFile.Of(columns, rows.Split('\n', StringSplitOptions.RemoveEmptyEntries), between: " / ");
}
