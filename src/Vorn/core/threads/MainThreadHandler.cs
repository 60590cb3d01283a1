namespace Vorn;

/// <summary>Runs on the main thread, once a frame, what other threads have posted.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class MainThreadHandler : TMonoSingleton<MainThreadHandler>, IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();

    public void PostTask(IThreadTask task) => m_TaskLoop.PostTask(task);

    public void PostAction(Action action) => m_TaskLoop.PostAction(action);

    public void Dump()
    {
    }

    protected override void OnUpdate() => m_TaskLoop.OnceLoop();
}
