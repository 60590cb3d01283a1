namespace Vorn;

/// <summary>Where a build dumps its log.</summary>
[Authored]
public sealed class DebugSetting
{
    public string m_DumpPath = "";
    public bool m_DumpToScreen;
    public bool m_DumpToFile = true;
}
