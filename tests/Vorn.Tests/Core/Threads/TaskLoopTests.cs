
/*
 * Pins down how queued work is run: a TaskLoop driven by hand, the worker and main loops of
 * ThreadMgr passing work to each other, and the frame callbacks of AppLoopMgr. Each test runs
 * inside Sandbox.Run, whose rig collects the exceptions and messages that the loops swallow, so a
 * failure inside queued work is checked afterwards instead of being caught. Job turns a delegate
 * into a task and notes the thread on which its result is processed.
 */
namespace Vorn.Tests.Core.Threads;

public class TaskLoopTests
{
    private static bool IsBackgroundThread => System.Threading.Thread.CurrentThread.IsBackground;

    [Fact]
    public void Actions_run_oldest_first_and_those_posted_meanwhile_wait_a_pass() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        var loop = new TaskLoop();
        loop.PostAction(() => heard.Add("reward"));
        // The inner action is queued while a pass is under way, and it is heard only after the
        // second OnceLoop: a pass takes what was queued when it began.
        loop.PostAction(() => loop.PostAction(() => heard.Add("next pass")));
        loop.PostAction(() => throw new IOException());
        loop.PostAction(() => heard.Add("close"));

        Assert.True(loop.OnceLoop());
        Assert.Equal(["reward", "close"], heard);
        // The second pass still has the nested action to run and returns true; the third finds
        // nothing and returns false.
        Assert.Equal((true, false), (loop.OnceLoop(), loop.OnceLoop()));
        Assert.Equal(["reward", "close", "next pass"], heard);
        Assert.Single(rig.TakeExceptions());
    });

    [Fact]
    public void A_task_stays_until_it_is_done_or_throws() => Sandbox.Run(rig =>
    {
        int runs = 0;
        var loop = new TaskLoop();
        // The task answers false on runs 1 to 3 and true on run 4, then leaves the loop. The other
        // one leaves by throwing in the first pass, so nine passes yield one exception.
        loop.PostTask(new Job(null, _ => ++runs == 4));
        loop.PostTask(new Job(null, _ => throw new IOException()));

        Assert.Equal(4, Enumerable.Range(0, 9).Count(_ => loop.OnceLoop()));
        Assert.Equal(4, runs);
        Assert.Single(rig.TakeExceptions());
    });

    [Fact]
    public void Nothing_posted_from_several_threads_is_lost_or_reordered() => Sandbox.Run(rig =>
    {
        const int Posts = 2000;
        List<int>[] received = [[], [], [], []];
        var (worker, main) = (ThreadMgr.S.workThread, ThreadMgr.S.mainThread);
        foreach (var list in received)
        {
            // Each list has one poster, so a list in ascending order proves that order is kept per
            // posting thread. Order between posters is left open.
            Task.Run(() => Assert.All(
                Enumerable.Range(0, Posts), n => worker.PostAction(() => main.PostAction(() => list.Add(n)))));
        }

        rig.AwaitWorker(() => received.Sum(list => list.Count) == Posts * received.Length);

        Assert.All(received, list => Assert.Equal(Enumerable.Range(0, Posts), list));
    });

    [Fact]
    public void The_background_worker_survives_a_failure_and_hands_a_result_back() => Sandbox.Run(rig =>
    {
        (int Thread, bool IsBackground) worker = default;
        var job = new Job(ThreadMgr.S.mainThread, self =>
        {
            worker = (Environment.CurrentManagedThreadId, IsBackgroundThread);
            self.SendResult();
            return true;
        });

        ThreadMgr.S.workThread.PostAction(() => throw new IOException());
        ThreadMgr.S.workThread.PostTask(job);
        rig.AwaitWorker(() => job.ResultThread != 0 && rig.Messages(LogKind.Exception).Count > 0);

        Assert.Equal(Environment.CurrentManagedThreadId, job.ResultThread);
        Assert.NotEqual(job.ResultThread, worker.Thread);
        Assert.True(worker.IsBackground);
        Assert.Single(rig.TakeExceptions());
    });

    [Fact]
    public void A_stopped_worker_refuses_work() => Sandbox.Run(rig =>
    {
        new ThreadHandler("stopped") { isRunning = false }.PostTask(new AbstractTask());

        Assert.Equal(["Work Thread Not Start."], rig.Messages(LogKind.Warning));
    });

    [Fact]
    public void A_frame_callback_that_throws_costs_those_after_it_that_frame() => Sandbox.Run(rig =>
    {
        string heard = "";
        AppLoopMgr.S.onUpdate += () => heard += "a";
        // Frame 1 adds "a" and breaks off before "c"; frame 2 adds "abc", which gives "aabc".
        AppLoopMgr.S.onUpdate += () => heard += Time.FrameCount == 1 ? throw new IOException() : "b";
        AppLoopMgr.S.onUpdate += () => heard += "c";
        rig.Step(2);

        Assert.Equal("aabc", heard);
        Assert.Single(rig.TakeExceptions());
    });

    private sealed class Job(IThreadHandler? source, Func<Job, bool> execute) : CalculateResultTask(source)
    {
        public int ResultThread { get; private set; }

        public override bool Execute() => execute(this);

        public override void ProcessResult() => ResultThread = Environment.CurrentManagedThreadId;
    }
}
