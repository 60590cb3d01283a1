namespace Vorn;

/// <summary>A queue that runs a limited number of tasks at a time.</summary>
public interface IEnumeratorTaskMgr
{
    void PostIEnumeratorTask(IEnumeratorTask? task);
}
