namespace Vorn;

/// <summary>Says whether enough real time has passed to fetch some remote data again.</summary>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private const float NEVER = float.MinValue;

    private readonly float m_MinRefreshOffset = minRefreshOffset;
    private float m_LastRefreshTime = NEVER;

    public bool needRefresh => (float)Time.SecondsSinceStart - m_LastRefreshTime > m_MinRefreshOffset;

    public void RecordRefreshTime() => m_LastRefreshTime = (float)Time.SecondsSinceStart;

    public void Reset() => m_LastRefreshTime = NEVER;
}
