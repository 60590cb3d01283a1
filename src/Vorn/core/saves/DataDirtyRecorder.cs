namespace Vorn;

/// <summary>The flag that says a record has changed since it was saved. The record's parts share one.</summary>
public sealed class DataDirtyRecorder
{
    private bool m_IsDirty;

    public void SetIsDirty(bool isDirty) => m_IsDirty = isDirty;

    public bool GetIsDirty() => m_IsDirty;
}
