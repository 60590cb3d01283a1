/*
 * Checks that a PanelChain shows just its newest panel, and that a transition passes its builder
 * on to the panel it opens. WithPanels registers one panel per entry of the given array, under ids
 * from 1, and the tests read the outcome from the shared UIMgr.S.
 */
using static Vorn.Tests.Ui.Screenplay;

namespace Vorn.Tests.Ui.Navigation;

public class PanelChainTests
{
    private static readonly string[] Panels = [.. Enumerable.Repeat("AbstractPanel: {}", 4)];

    /// <summary>
    /// A covered panel can still be found, so being open is not enough: it must also be on the UI
    /// layer.
    /// </summary>
    private static IEnumerable<int> Shown =>
        Enumerable.Range(1, 3).Where(id => UIMgr.S.FindPanel(id) is { hasOpen: true, SceneObject.Layer: Layers.UI });

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void Only_the_top_panel_shows_however_quickly_the_chain_changes(int framesBetween, bool hasMaster) => WithPanels(Panels, rig =>
    {
        UIMgr.S.OpenPanel(4);
        rig.Step();
        var chain = new PanelChain { rootPanel = Panel(4) };
        // Closing the top of an empty chain must do nothing.
        chain.CloseTopPanel();
        foreach (int id in new[] { 1, 2, 3 })
        {
            chain.Open(id, hasMaster ? chain.rootPanel : null);
            rig.Step(framesBetween);
        }

        chain.CloseTopPanel();
        rig.Step();
        Assert.Equal([2], Shown);
        Assert.Null(UIMgr.S.FindPanel(3));

        chain.Open(3);
        rig.Step();
        Assert.Equal([3], Shown);

        chain.CloseTopPanel();
        chain.CloseTopPanel();
        rig.Step();
        Assert.Equal([1], Shown);

        chain.CloseRootPanel();
        // Closing the root takes panel 1 along only if the root was its master; the chain counts
        // it either way.
        Assert.Equal((1, hasMaster ? -1 : 1), (chain.panelCount, UIMgr.S.FindTopPanel()));
    });

    [Fact]
    public void A_transition_hands_its_description_to_the_transition_panel() => WithPanels(["Recipient: {}"], rig =>
    {
        // Puts P1, whose root is a Recipient, behind the transition panel's id, so that the
        // arguments can be read.
        UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, "P1");
        var builder = TransitionHelper.CreateBuilder().SetNextPanelUIID(EngineUI.MaskPanel);
        builder.Open();
        rig.Step();

        Assert.Equal([builder], ((Recipient)Panel(EngineUI.TransitionPanel)).Args);
        Assert.Equal(100008, builder.nextPanelUIID);
    });

    private sealed class Recipient : AbstractPanel
    {
        public object[] Args { get; private set; } = [];

        protected override void OnPanelOpen(params object[] args) => Args = args;
    }
}
