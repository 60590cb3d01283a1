namespace Vorn;

/// <summary>Goes with a press of the back key; the listener that deals with the press calls <see cref="Process"/>.</summary>
public sealed class KeyCodeEventInfo
{
    private bool m_IsProcess;

    public void Process() => m_IsProcess = true;

    public bool IsProcess() => m_IsProcess;

    public void Reset() => m_IsProcess = false;
}
