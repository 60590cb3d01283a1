/*
 * Drives an ExecuteNodeContainer through the module's life cycle. Awakening lets the subclass
 * append steps, starting subscribes to the chain's end and begins the first step, and each update
 * ticks the current one. The end event arrives from inside such a tick and leads to the finish
 * listener and the module's removal.
 */
namespace Vorn;

/// <summary>A module that runs a chain of steps from the moment it is started, and removes itself after the last.</summary>
public class AbstractStartProcess : AbstractMonoModule
{
    private ExecuteNodeContainer? m_ExecuteContainer;
    private Action? m_OnProcessFinish;

    public ExecuteNodeContainer? executeContainer => m_ExecuteContainer;

    public float totalSchedule => m_ExecuteContainer?.totalSchedule ?? 0f;

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public void Append(ExecuteNode? node)
    {
        if (node != null)
        {
            (m_ExecuteContainer ??= new ExecuteNodeContainer()).Append(node);
        }
    }

    public override void OnComStart()
    {
        // The container exists only once a step has been appended; without one, starting does
        // nothing.
        if (m_ExecuteContainer != null)
        {
            m_ExecuteContainer.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
            m_ExecuteContainer.Start();
        }
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void OnUpdate() => m_ExecuteContainer?.Update();

    /// <summary>Where a subclass appends its steps.</summary>
    protected virtual void InitExechuteContainer()
    {
    }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        m_ExecuteContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        // The listener above still reads a totalSchedule of 1; from here on it reads 0.
        m_ExecuteContainer = null;
        actor?.RemoveCom(this);
    }
}
