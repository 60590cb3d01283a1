namespace Vorn;

/// <summary>Calls back each time a moving target passes the next mark along one axis.</summary>
public class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;
    private Func<Vector3>? m_PositionGetter;
    private Func<float>? m_StepCallback;

    public enum DirMode
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    private int INDEX => (int)m_DirMode;

    /// <param name="initTriggerPos">The first mark.</param>
    /// <param name="positionGetter">Tells where the target is.</param>
    /// <param name="callBack">Runs at each mark, and returns the distance to the next.</param>
    /// <param name="dirMode">The axis.</param>
    public void Init(Vector3 initTriggerPos, Func<Vector3>? positionGetter, Func<float> callBack, DirMode dirMode) =>
        (m_TriggerPosition, m_PositionGetter, m_StepCallback, m_DirMode) = (initTriggerPos, positionGetter, callBack, dirMode);

    /// <summary>For the owner to call once a frame. A step that doesn't move the mark on is the frame's last.</summary>
    public void Update()
    {
        if (m_PositionGetter == null || m_StepCallback == null)
        {
            return;
        }

        var target = m_PositionGetter();
        for (bool movedOn = true; movedOn && IsPassTrigger(target);)
        {
            float mark = m_TriggerPosition[INDEX];
            AddTriggerOffset(m_StepCallback());
            movedOn = m_TriggerPosition[INDEX] > mark;
        }
    }

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    public bool IsPassTrigger(Vector3 targetPosition) => targetPosition[INDEX] >= m_TriggerPosition[INDEX];
}
