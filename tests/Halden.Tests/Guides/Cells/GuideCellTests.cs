/*
 * Checks how the text cells of a guide become parameters, triggers and commands, and what bad text
 * leads to. The smaller tests call ProcessParam, LoadTrigger and EnumValue directly; the last one
 * runs a whole guide on the Board. Bad input should end in a logged message and a null, a -1 or an
 * idle step, so the tests compare both the result and the log.
 */
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Guides.Cells;

public class GuideCellTests
{
    /// <summary>
    /// With three common parameters, #2 gives "c" and #1 the empty string, while plain pieces keep
    /// their spaces. #3, #-1, #x and a bare # point at nothing: each becomes null and logs a
    /// warning that quotes the whole cell. Without common parameters the pieces come back just as
    /// they were split.
    /// </summary>
    [Theory]
    [InlineData("#2,#1, x,", "c|| x|", 0)]
    [InlineData("#3,#0", "null|a", 1)]
    [InlineData("#-1,#x,#", "null|null|null", 3)]
    public void References_take_the_common_parameters(string text, string items, int warnings) => Sandbox.Run(rig =>
    {
        object?[]? resolved = GuideConfigParamProcess.ProcessParam(text, ["a", "", "c"]);

        Assert.Equal(items, string.Join('|', resolved?.Select(item => item ?? "null") ?? []));
        Assert.Equal(Enumerable.Repeat("Invalid Param For Process:" + text, warnings), rig.Messages(LogKind.Warning));
        Assert.Equal(text.Split(','), GuideConfigParamProcess.ProcessParam(text, null));
    });

    [Fact]
    public void Only_registered_classes_are_made_and_the_rest_of_a_cell_still_loads() => Sandbox.Run(rig =>
    {
        GuideMgr.S.RegisterGuideTrigger(typeof(EmptyTrigger));
        GuideMgr.S.RegisterGuideTrigger(typeof(DelayCommand));

        Assert.Null(GuideTriggerHandler.LoadTrigger(";", null));
        // The two EmptyTrigger entries are the ones that count. The blank entry is skipped without
        // a message, and DelayCommand fails even though it was registered above.
        Assert.Equal(
            2, GuideTriggerHandler.LoadTrigger("EmptyTrigger;;UINodeInvisibleTrigger;DelayCommand;EmptyTrigger:", "Nope:1")?.Count);
        Assert.Equal(
            ["Create Runtime Param Failed:Nope", "Create Trigger Failed:UINodeInvisibleTrigger", "Create Trigger Failed:DelayCommand"],
            rig.Messages(LogKind.Error));
        Assert.Equal(["Already Add Creator for :EmptyTrigger"], rig.Messages(LogKind.Warning));
    });

    [Theory]
    [InlineData("Halden.Game.UIID", "ShopPanel", 11)]
    [InlineData("Vorn.EngineEventID", "OnPanelUpdate", 1000001)]
    [InlineData("Halden.Game.UIID", "11", -1)]
    [InlineData("Halden.Game.UIID", "shoppanel", -1)]
    [InlineData("System.DayOfWeek", "Monday", -1)]
    [InlineData("Halden.Game.UIID, Halden", "ShopPanel", -1)]
    public void A_cell_can_name_only_the_members_of_the_games_own_enumerations(string type, string member, int value) => Sandbox.Run(rig =>
        Assert.Equal((value, value < 0 ? 1 : 0), (new GuideParams([type, member]).EnumValue(0), rig.Messages(LogKind.Error).Count)));

    [Fact]
    public void Wrong_parameters_are_reported_and_the_guide_stays_idle() => Board.Run(rig =>
    {
        string[] commands =
        [
            "ButtonHackCommand", "ButtonCommand:text", "HighlightUICommand:", "GuideHandCommand:#9", "PlayAudioCommand",
            "DelayCommand:soon", "MonoFuncCall:#0,Board", "OpenPanelCommand", "HighlightUIsCommand:#0,text",
            "MyGuideWordsCommand:1,key,null,null,Middle",
            "CharaWordsCommand", "ShowGuideLineCommand", "ScrollMoveCommand:#2", "WaitCommand", "ButtonDragCommand:",
        ];
        string[] triggers =
            ["TopPanelTrigger:Nope", "UINodeInvisibleTrigger", "EventTrigger:Nope", "EnterSceneTrigger:7", "UICloseTrigger"];
        // Rows 1 to 5 hold one bad trigger each, so their probes must not start. Row 9 does start:
        // its bad commands only warn, and the probe at its end still runs.
        GuideScript.Track("1 / EmptyTrigger", string.Concat(
            triggers.Select((trigger, i) => $"{i + 1} / 1 / 0 / {trigger} / Probe:never\n")
                .Append($"9 / 1 / 0 / EmptyTrigger / {string.Join(';', commands)};FloatWordsCommand;Probe:idle / {Board.Nodes}")));
        rig.Advance(1);
        rig.Tap(Board.Left);

        // FloatWordsCommand accounts for the one warning without a name. Both sides are sorted, so
        // the order of the warnings does not matter.
        Assert.Equal(
            commands.Concat(triggers).Select(entry => entry.Split(':')[0] + " Init With Invalid Param.")
                .Append("Init With Invalid Param.").Order(),
            rig.Messages(LogKind.Warning).Where(line => line.EndsWith("Param.")).Order());
        Assert.Equal(("+idle", "left ", Board.Id), (Probe.Take(), Board.Open.Heard, UIMgr.S.FindTopPanel()));
    });
}
