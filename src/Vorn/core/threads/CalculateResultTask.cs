namespace Vorn;

/// <summary>The base of tasks that compute on one thread and report on the thread that they came from.</summary>
public class CalculateResultTask(IThreadHandler? sourceThread) : AbstractTask
{
    private readonly IThreadHandler? m_SourceThread = sourceThread;

    public void SendResult() => m_SourceThread?.PostTask(new ResultTask(this));
}
