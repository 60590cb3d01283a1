/*
 * Checks when guide triggers become ready and when they stop being so. Panel triggers run in a
 * real guide on the Board, where a probe logs the start and stop of the step. Event triggers are
 * loaded from a cell and driven by hand through Start, Send and Stop, with the callback writing 1
 * or 0 for each report.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Guides.Triggers;

public class GuideTriggerTests
{
    [Theory]
    [InlineData("TopPanelTrigger:Board", "+a, , !a, ")]
    [InlineData("UINodeVisibleTrigger:#0", "+a, !a, , ")]
    [InlineData("UINodeVisibleTrigger:#3", "+a, , , !a")]
    [InlineData("UINodeInvisibleTrigger:#0", ", +a, , ")]
    public void Panel_triggers_follow_the_panels(string trigger, string heard) => Board.Run(rig =>
    {
        GuideScript.Track("1 / EmptyTrigger", $"1 / 1 / 0 / {trigger} / Probe:a / {Board.Nodes}");
        Action[] changes =
        [
            () => UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel),
            () => Board.Open.Child("Left").SceneObject.SetActive(false),
            () => UIMgr.S.OpenPanel(UIID.MyGuideWordsPanel),
            () => UIMgr.S.ClosePanelAsUIID(Board.Id),
        ];

        // The changes build on each other, and each slot of the expected text holds what the probe
        // logged after one of them: + for a start, ! for a stop. With UINodeVisibleTrigger:#0,
        // hiding the left button puts !a in the second slot.
        Assert.Equal(heard, string.Join(", ", changes.Select(change =>
        {
            change();
            UIMgr.S.SetPanelSortingOrderDirty();
            rig.Step();
            return Probe.Take();
        })));
    });

    // Each is started, hears its event twice, is stopped and hears it once more; then it is started again.
    [Theory]
    [InlineData("EventTrigger:Halden.Game.EventID,OnStartGame", EventID.OnStartGame, "11", true)]
    [InlineData("GuidePropertyCompleteTrigger", EventID.OnGuidePropertyComplete, "1", false)]
    [InlineData("CheckBtnEnableTrigger", EventID.UnLockPicBtn, "1", false)]
    [InlineData("UICloseTrigger:Shop", EventID.OnPanelClose, "011", true)]
    [InlineData("UICloseTrigger:Main", EventID.OnPanelClose, "000", false)]
    [InlineData("TaskStartTrigger:4", EventID.OnTaskAdd, "00", false)]
    [InlineData("TaskCompleteTrigger", EventID.TaskStateChanged, "000", false)]
    [InlineData("EnterSceneTrigger:Gaming", EventID.OnSceneLoaded, "11", true)]
    [InlineData("EnterSceneTrigger:Home", EventID.OnSceneLoaded, "00", false)]
    public void Event_triggers_report_until_they_are_stopped(
        string cell, EventID key, string reports, bool readyAgain) => Sandbox.Run(rig =>
    {
        GuideScript.RegisterEverything();
        SceneLogicMgr.S.DoSceneLogic(SceneEnum.Gaming);
        var trigger = Assert.Single(GuideTriggerHandler.LoadTrigger(cell, null) ?? []);
        string heard = "";

        trigger.Start((ready, _) => heard += ready ? 1 : 0);
        EventSystem.S.Send(key, "Shop");
        EventSystem.S.Send(key);
        // The event sent after Stop must add no digit; for UICloseTrigger:Main it even names the
        // awaited panel. The new start without a callback then shows through isReady whether the
        // trigger is ready straight away.
        trigger.Stop();
        EventSystem.S.Send(key, "Main");
        trigger.Start(null);

        Assert.Equal((reports, readyAgain), (heard, trigger.isReady));
    });
}
