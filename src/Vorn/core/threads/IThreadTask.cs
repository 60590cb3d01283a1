namespace Vorn;

/// <summary>Work that a <see cref="TaskLoop"/> runs once a pass until it is done.</summary>
public interface IThreadTask
{
    /// <summary>True when the task is done; false to be run again in the next pass.</summary>
    bool Execute();

    void ProcessResult();
}
