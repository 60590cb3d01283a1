using System.Threading;

namespace Vorn;

/// <summary>
/// A queue that any thread posts to and one thread drains. Work posted during a pass waits for the next. An entry that
/// throws is logged and dropped.
/// </summary>
public sealed class TaskLoop
{
    private readonly Lock m_Lock = new();
    private readonly List<IThreadTask> m_AddTaskList = [];
    private readonly List<IThreadTask> m_TaskList = [];
    private readonly List<Action> m_AddActionList = [];
    private readonly List<Action> m_ActionList = [];
    private bool m_HasAddedTasks;
    private bool m_HasAddedActions;

    public void PostTask(IThreadTask task) => Post(task, m_AddTaskList, ref m_HasAddedTasks);

    public void PostAction(Action action) => Post(action, m_AddActionList, ref m_HasAddedActions);

    /// <summary>Runs the actions and then the tasks. False when there was nothing to do.</summary>
    public bool OnceLoop() => OnceActionLoop() | OnceTaskLoop();

    public bool OnceActionLoop()
    {
        TakeAdded(m_AddActionList, m_ActionList, ref m_HasAddedActions);
        bool hasWork = m_ActionList.Count > 0;

        // An advert's reward must be handled before the close that follows it, so actions keep their posting order.
        foreach (var action in m_ActionList)
        {
            ERunner.Run(static call => call(), action);
        }

        m_ActionList.Clear();
        return hasWork;
    }

    public bool OnceTaskLoop()
    {
        TakeAdded(m_AddTaskList, m_TaskList, ref m_HasAddedTasks);
        bool hasWork = m_TaskList.Count > 0;
        for (int i = m_TaskList.Count - 1; i >= 0; i--)
        {
            if (RunTask(m_TaskList[i]))
            {
                m_TaskList.RemoveAt(i);
            }
        }

        return hasWork;
    }

    private static bool RunTask(IThreadTask task)
    {
        try
        {
            return task.Execute();
        }
        catch (Exception exception)
        {
            Log.e(exception);
            return true;
        }
    }

    private void Post<T>(T entry, List<T> added, ref bool hasAdded)
    {
        lock (m_Lock)
        {
            added.Add(entry);
            Volatile.Write(ref hasAdded, true);
        }
    }

    private void TakeAdded<T>(List<T> added, List<T> work, ref bool hasAdded)
    {
        if (!Volatile.Read(ref hasAdded))
        {
            return;
        }

        lock (m_Lock)
        {
            work.AddRange(added);
            added.Clear();
            hasAdded = false;
        }
    }
}
