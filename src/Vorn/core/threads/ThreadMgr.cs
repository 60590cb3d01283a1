namespace Vorn;

/// <summary>Hands out the main thread and the framework's worker thread as places to post work to.</summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    private ThreadHandler m_WorkThread;
    private MainThreadHandler m_MainThread;

    public IThreadHandler workThread => m_WorkThread;

    public IThreadHandler mainThread => m_MainThread;

    public override void OnSingletonInit()
    {
        m_MainThread = MainThreadHandler.S;
        m_WorkThread = new ThreadHandler("WorkThread");
    }

    /// <summary>Start-up calls this so that the first use of <c>S</c>, which makes a scene object, is on the main thread.</summary>
    public void Init()
    {
    }
}
