namespace Vorn;

/// <summary>Hands out the main thread and the framework's worker thread as places to post work to.</summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    private readonly MainThreadHandler m_MainThread = MainThreadHandler.S;
    private readonly ThreadHandler m_WorkThread = new("WorkThread");

    public IThreadHandler workThread => m_WorkThread;

    public IThreadHandler mainThread => m_MainThread;

    /// <summary>Start-up calls this so that the first use of <c>S</c>, which makes a scene object, is on the main thread.</summary>
    public void Init()
    {
    }
}
