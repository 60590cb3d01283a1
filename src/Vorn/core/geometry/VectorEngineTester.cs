namespace Vorn;

/// <summary>A developer's aid that logs which three of fifteen fixed points lie nearest to a target.</summary>
public class VectorEngineTester : Behaviour
{
    private readonly VectorEngine m_Engine = new(dimension: 3);

    [Authored] private bool m_Debug;
    [Authored] private Vector3 m_TargetValue;

    /// <summary>For authoring tools: answers once when the debug switch is set.</summary>
    public void OnValidate()
    {
        if (m_Debug)
        {
            m_Debug = false;
            m_Engine.SortData(new VectorDataTester("", m_TargetValue));
            Log.i("Result:" + string.Join(',', Enumerable.Range(0, 3).Select(i => (m_Engine.GetData(i) as VectorDataTester)?.name)));
        }
    }

    protected override void OnWake()
    {
        for (int k = 1; k <= 5; k++)
        {
            m_Engine.AddSourceData(new VectorDataTester($"X{k}", new Vector3(k, 0f, 0f)));
            m_Engine.AddSourceData(new VectorDataTester($"Y{k}", new Vector3(0f, k, 0f)));
            m_Engine.AddSourceData(new VectorDataTester($"X{k}Y{k}", new Vector3(k, k, 0f)));
        }
    }
}
