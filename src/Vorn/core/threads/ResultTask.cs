namespace Vorn;

/// <summary>Carries a finished task to the thread that handles its result.</summary>
public sealed class ResultTask(IThreadTask? task) : AbstractTask
{
    private readonly IThreadTask? m_Task = task;

    public override bool Execute()
    {
        m_Task?.ProcessResult();
        return true;
    }
}
