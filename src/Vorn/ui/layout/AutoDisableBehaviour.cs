namespace Vorn;

/// <summary>Switches its object off some seconds of game time after it was switched on.</summary>
public class AutoDisableBehaviour : Behaviour
{
    [Authored] private float m_DelayTime = -1f;

    private int m_TimerID = -1;

    protected override void OnEnable()
    {
        if (m_DelayTime > 0f)
        {
            m_TimerID = Timer.S.Post2Scale(OnTimeReach, m_DelayTime);
        }
    }

    protected override void OnDisable() => Timer.CancelAndForget(ref m_TimerID);

    private void OnTimeReach(int count)
    {
        m_TimerID = -1;
        SceneObject.SetActive(false);
    }
}
