
/*
 * Covers the chain of nodes that runs the start-up and the process component that drives such a
 * chain frame by frame. A container works on one node per Update, raising the tip when a node
 * begins and the total after each tick. Quick finishes as soon as it begins, so it costs exactly
 * one tick.
 */
namespace Vorn.Tests.Core.Startup;

public class StartChainTests
{
    [Fact]
    public void Every_step_costs_a_tick_and_adds_its_own_progress_to_the_total()
    {
        List<string> seen = [];
        var slow = new ExecuteNode { tips = "b", progress = 0.5f };
        var chain = new ExecuteNodeContainer();
        Array.ForEach([new Quick { tips = "a" }, slow, new Quick(), new Quick { tips = "d" }], chain.Append);
        chain.On_ExecuteContainerBeginEvent += () => seen.Add("begin");
        chain.On_ExecuteTipsEvent += seen.Add;
        chain.On_ExecuteScheduleEvent += total => seen.Add($"{total}");
        chain.On_ExecuteContainerEndEvent += () => seen.Add("end");

        chain.Start();
        for (int tick = 0; tick < 8; tick++)
        {
            // The slow node runs in ticks 1 and 2, so its total appears twice: one of four nodes
            // done gives 0.25, and half of the next adds 0.5 / 4 = 0.125. Ticks after the end
            // raise nothing more.
            slow.isFinish = tick == 2;
            chain.Update();
        }

        Assert.Equal("begin a 0 b 0.375 0.375 Default 0.5 d 0.75 end", string.Join(' ', seen));
        Assert.Equal((1f, null), (chain.totalSchedule, chain.currentNode));
    }

    [Fact]
    public void A_start_process_reports_its_end_once_and_leaves_its_actor() => Sandbox.Run(rig =>
    {
        List<long> finishedInFrames = [];
        var manager = new SceneObject("game").AddComponent<AbstractModuleMgr>();
        var idle = manager.AddMonoCom<AbstractStartProcess>();
        var process = manager.AddMonoCom<FourSteps>();
        process.SetFinishListener(() => finishedInFrames.Add(Time.FrameCount));

        rig.Step(10);

        // Four nodes take four frames, the null in the list being ignored. The idle process has no
        // nodes and so neither ends nor leaves.
        Assert.Equal([4], finishedInFrames);
        Assert.Equal((true, false), (process.IsDestroyed, idle.IsDestroyed));
        Assert.Null(manager.GetCom<FourSteps>());
    });

    private sealed class Quick : ExecuteNode
    {
        public override void OnBegin() => isFinish = true;
    }

    private sealed class FourSteps : AbstractStartProcess
    {
        protected override void InitExechuteContainer() => Array.ForEach<Quick?>([new(), new(), null, new(), new()], Append);
    }
}
