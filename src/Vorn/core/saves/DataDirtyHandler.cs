namespace Vorn;

/// <summary>The base of saved data. It has methods where one might expect properties, because properties are saved.</summary>
public class DataDirtyHandler
{
    protected DataDirtyRecorder? m_Recorder;

    public void SetDirtyRecorder(DataDirtyRecorder? recorder) => m_Recorder = recorder;

    public void SetDataDirty() => m_Recorder?.SetIsDirty(true);

    public bool GetIsDataDirty() => m_Recorder?.GetIsDirty() ?? false;

    public void ResetDataDirty() => m_Recorder?.SetIsDirty(false);
}
