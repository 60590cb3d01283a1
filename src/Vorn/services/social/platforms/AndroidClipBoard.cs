using Halden.Device;

namespace Vorn;

/// <summary>The clipboard, through its Android plugin. A toast confirms each copy.</summary>
public sealed class AndroidClipBoard : IClipBoard
{
    private readonly AndroidClass m_Plugin = new(ClipboardPlugin.ClassName);

    public void SetText(string str)
    {
        FloatMessage.S.ShowMsg("已复制");
        m_Plugin.CallStatic("setText", str);
    }

    public string GetText() => m_Plugin.CallStatic<string>("getText");
}
