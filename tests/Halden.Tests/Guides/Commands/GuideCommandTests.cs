/*
 * Plays single guide steps on the Board or in a bare sandbox and checks when they hold back input,
 * when they end and what they open. GuideScript.RunStep starts a step of guide 1, IsOver tells
 * whether that guide has finished, and Gate.Set("open", ...) interrupts the step or lets it run
 * again. Where a command blocks clicks, Heard on the board shows which ones got through.
 */
using Halden.Game;
using Vorn;
using Vorn.Tests.Guide;

namespace Halden.Tests.Guides.Commands;

public class GuideCommandTests
{
    private static bool IsOver => GuideMgr.S.IsGuideFinish(1);

    [Fact]
    public void Only_a_whole_click_on_the_hacked_button_gets_through() => Board.Run(rig =>
    {
        GuideScript.RunStep("ButtonHackCommand:#0", Board.Nodes);
        rig.Step();

        // A tap elsewhere, or a drag that only starts or only ends on the left button, must
        // neither reach the board nor finish the step.
        rig.Tap(Board.Right);
        rig.Drag(Board.Right, Board.Left);
        rig.Drag(Board.Left, Board.Right);
        Assert.Equal(("", false), (Board.Open.Heard, IsOver));

        rig.Tap(Board.Left);
        rig.Step();
        rig.Tap(Board.Right);
        Assert.Equal(("left right ", true), (Board.Open.Heard, IsOver));
    });

    /// <summary>
    /// The right button is tapped twice but heard at most once, because the first tap comes while
    /// the node still exists. Destroying the node frees the input without finishing the step; with
    /// EventPauseCommand the input stays held.
    /// </summary>
    [Theory]
    [InlineData("ButtonHackCommand:#0", "right ")]
    [InlineData("ButtonDragCommand:#0", "right ")]
    [InlineData("HighlightUICommand:#0,false;GuideHandCommand:#0", "right ")]
    [InlineData("ButtonHackCommand:#0;EventPauseCommand", "")]
    public void A_commands_hold_on_the_input_ends_with_its_node(string commands, string heard) => Board.Run(rig =>
    {
        GuideScript.RunStep(commands, Board.Nodes);
        rig.Step();
        rig.Tap(Board.Right);

        Board.Open.Child("Left").SceneObject.Destroy();
        rig.Advance(0.2);
        rig.Tap(Board.Right);

        Assert.Equal((heard, false), (Board.Open.Heard, IsOver));
    });

    /// <summary>
    /// After the interruption 0.4 seconds are not enough, though 0.7 have passed in all; 0.6 are.
    /// At time scale 0 the DelayCommand does not end, while WaitCommand still counts.
    /// </summary>
    [Theory]
    [InlineData("DelayCommand:0.5", 1f, true)]
    [InlineData("DelayCommand:0.5", 0f, false)]
    [InlineData("WaitCommand:0.5", 0f, true)]
    public void A_wait_starts_anew_when_its_step_was_interrupted(string command, float timeScale, bool ends) => Sandbox.Run(rig =>
    {
        Time.Scale = timeScale;
        GuideScript.RunStep(command);
        rig.Advance(0.3);
        Gate.Set("open", false);
        Gate.Set("open", true);

        rig.Advance(0.4);
        Assert.False(IsOver);
        rig.Advance(0.2);
        Assert.Equal(ends, IsOver);
    });

    [Theory]
    [InlineData("ButtonCommand:#0")]
    [InlineData("GuideHandCommand:#0")]
    [InlineData("ScreenTouchCommand")]
    [InlineData("ShowGuideLineCommand:word")]
    [InlineData("FinishStepCommand:#0")]
    [InlineData("PlayAudioCommand:ButtonClick,true")]
    public void A_command_ends_its_step_only_while_it_runs(string command) => Board.Run(rig =>
    {
        ResMgr.S.InitResMgr();
        GuideScript.RunStep(command, Board.Nodes);
        // Each row gets the same tap, events and two seconds, first with the gate closed and then
        // with it open. A command that went on listening while stopped would end the step in the
        // first round.
        foreach (bool running in new[] { false, true })
        {
            Gate.Set("open", running);
            rig.Step();
            rig.Tap(Board.Left);
            EventSystem.S.Send(EngineEventID.OnWorldHandBeClick);
            EventSystem.S.Send(EventID.AddWord, "word");
            rig.Advance(2);
            Assert.Equal(running, IsOver);
        }
    });

    [Theory]
    [InlineData("OpenPanelCommand:Halden.Game.UIID,MyGuideWordsPanel", (int)UIID.MyGuideWordsPanel)]
    [InlineData("OpenTopPanelCommand:Vorn.EngineUI,GuideHandPanel", (int)EngineUI.GuideHandPanel)]
    [InlineData("OpenPanelCommand:Halden.Game.UIID,Nope", Board.Id)]
    [InlineData("FloatWordsCommand:Hello", (int)EngineUI.FloatMessagePanel)]
    public void Opening_something_ends_the_step_at_once(string command, int top) => Board.Run(rig =>
    {
        GuideScript.RunStep(command);
        // Checked before another frame runs, so the step has to end inside RunStep, even when the
        // name Nope opens nothing.
        Assert.True(IsOver);

        rig.Step();
        Assert.Equal(top, UIMgr.S.FindTopPanel());
    });

    [Theory]
    [InlineData("Halden.Tests.Guides.Board,Child,Right", "Right", null)]
    [InlineData("Halden.Tests.Guides.Board,Child", null, "Not Find Method Info:Child")]
    [InlineData("Halden.Tests.Guides.Board,OnWake", null, "Not Find Method Info:OnWake")]
    [InlineData("Vorn.UIRoot,Child", null, "Not Find Componment:Vorn.UIRoot")]
    [InlineData("System.Object,ToString", null, "Not Find Type Class:System.Object")]
    [InlineData("Halden.Tests.Guides.Board,Fail", null, null)]
    public void A_method_of_a_component_can_find_the_node(string call, string? found, string? error) => Board.Run(rig =>
    {
        // The #0 in the second common parameter refers to the first one, the board, so #1 is
        // whatever the called method returns. The hand appears only if that is a node.
        GuideScript.RunStep("GuideHandCommand:#1", $"UINodeFinder:Board;MonoFuncCall:#0,{call}");
        rig.Step();

        Assert.Equal(found != null, UIMgr.S.HasPanelActiveInScene(EngineUI.GuideHandPanel));
        Assert.Equal(error, rig.Messages(LogKind.Error).SingleOrDefault());
        Assert.Equal(call.EndsWith("Fail") ? 1 : 0, rig.TakeExceptions().Count);
    });

    [Fact]
    public void A_press_anywhere_drags_the_node_and_the_end_of_the_step_ends_the_drag() => Board.Run(rig =>
    {
        GuideScript.RunStep("ButtonDragCommand:#3;ScrollMoveCommand:#2,0.25", Board.Nodes);
        rig.Advance(0.6);

        rig.Drag(Board.Left, Board.Left, frames: 2);
        Pointer.ReportPress(Vector2.One);
        rig.Step();
        // The pointer is still down here, so the closing bracket in the log can only come from the
        // step being interrupted.
        Gate.Set("open", false);

        Assert.Equal("(...)(.)", Board.Open.Heard);
        Assert.Equal(0.25f, Board.Open.Child("List").RequireComponent<ScrollRect>().VerticalPosition, 0.001f);
    });
}
