namespace Vorn;

/// <summary>Drifts across an area on a wavy path, and picks a new path each time it leaves.</summary>
public class CloudAnim : Behaviour
{
    private const float SlowestSpeed = 30f;
    private const float LowestWave = 15f;
    private const float WaveFrequency = 0.03f;

    // In the parent's space.
    [Authored] private Rect m_Rect;

    // The fastest that a path may be.
    [Authored] private float m_SpeedX = 10f;

    // The height of the waves.
    [Authored] private float m_R = 5f;

    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    protected override void OnWake()
    {
        m_OriPosition = Transform.LocalPosition;
        PickPath();
    }

    protected override void OnUpdate()
    {
        float x = Transform.LocalPosition.X + (m_CurrentSpeed * Time.Delta);
        Transform.LocalPosition = new Vector3(x, m_BaseY + (MathF.Sin(x * WaveFrequency) * m_R), Transform.LocalPosition.Z);
        if (x > m_Rect.Max.X || x < m_Rect.Min.X)
        {
            PickPath();
            Transform.LocalPosition = new Vector3(m_CurrentSpeed < 0f ? m_Rect.Max.X : m_Rect.Min.X, m_BaseY, 0f);
        }
    }

    private void PickPath()
    {
        bool driftsLeft = RandomHelper.Range(0, 10) >= 6;
        m_CurrentSpeed = (int)RandomHelper.Range(SlowestSpeed, m_SpeedX) * (driftsLeft ? -1 : 1);
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(10, 100);
        m_R = RandomHelper.Range(LowestWave, m_Rect.Height);
    }
}
