namespace Vorn;

/// <summary>Runs steps one after another, each for at least one tick, and reports how far they have come.</summary>
public sealed class ExecuteNodeContainer
{
    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;

    public event Run? On_ExecuteContainerBeginEvent;

    public event Run<string>? On_ExecuteTipsEvent;

    public event Run<float>? On_ExecuteScheduleEvent;

    /// <summary>Fires once and then forgets its listeners.</summary>
    public event Run? On_ExecuteContainerEndEvent;

    public ExecuteNode? currentNode { get; private set; }

    /// <summary>The progress of the whole chain, from 0 to 1.</summary>
    public float totalSchedule { get; private set; }

    public void Append(ExecuteNode item) => m_NodeList.Add(item);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (currentNode is not { } node)
        {
            return;
        }

        node.OnExecute();
        float count = m_NodeList.Count;
        totalSchedule = (node.progress / count) + (m_CurrentIndex / count);
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);
        if (node.isFinish)
        {
            MoveToNextNode();
        }
    }

    private void MoveToNextNode()
    {
        currentNode?.OnEnd();
        if (++m_CurrentIndex >= m_NodeList.Count)
        {
            totalSchedule = 1f;
            currentNode = null;
            On_ExecuteContainerEndEvent?.Invoke();
            On_ExecuteContainerEndEvent = null;
            return;
        }

        var node = currentNode = m_NodeList[m_CurrentIndex];
        node.OnBegin();
        if (m_CurrentIndex == 0)
        {
            On_ExecuteContainerBeginEvent?.Invoke();
        }

        On_ExecuteTipsEvent?.Invoke(node.tips);
    }
}
