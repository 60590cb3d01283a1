/*
 * Runs a timer, an event, an update loop and a module through 100 frames and requires that they
 * allocate no memory on this thread. Ten frames go first so that one-time allocations are over
 * before measuring.
 */
using Vorn.Tests.Core.Events;

namespace Vorn.Tests.Core;

public class IdleFrameTests
{
    [Fact]
    public void Frames_of_timers_events_loops_and_modules_allocate_nothing() => Sandbox.Run(rig =>
    {
        int heard = 0;
        EventSystem.S.Register(ProbeEvent.Counted, (_, _) => heard++);
        // Created once and reused, since a new delegate per post would itself allocate.
        Run<int> send = _ => EventSystem.S.Send(ProbeEvent.Counted);
        Timer.S.Post2Really(send, 0f, Timer.FOREVER);
        AppLoopMgr.S.onUpdate += () => Timer.S.Post2Scale(send, 0f);
        ThreadMgr.S.Init();
        new SceneObject("modules").AddComponent<AbstractModuleMgr>().AddCom<AbstractModule>();
        rig.Step(10);

        heard = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Each frame counts two sends, one from the endless timer and one from the timer posted in
        // onUpdate.
        Assert.Equal((0, 200), (allocated, heard));
    });
}
