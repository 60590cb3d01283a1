using System.Collections;

namespace Vorn;

/// <summary>Work that runs as a routine when a task queue has room for it.</summary>
public interface IEnumeratorTask
{
    /// <summary>The routine calls <paramref name="finishCallback"/> exactly once, whatever the outcome.</summary>
    IEnumerator StartIEnumeratorTask(Action finishCallback);
}
