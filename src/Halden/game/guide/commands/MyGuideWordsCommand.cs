using Vorn;

namespace Halden.Game;

/// <summary>Opens the <see cref="MyGuideWordsPanel"/>. Parameters: its four arguments, then "Top" (the default) or "Bottom".</summary>
public sealed class MyGuideWordsCommand() : AbstractWordsCommand(UIID.MyGuideWordsPanel)
{
    private const int LAYER_ITEM = 4;

    protected override bool ReadParam(GuideParams items)
    {
        string? layer = items.count > LAYER_ITEM ? items.Text(LAYER_ITEM) : "Top";
        m_PanelType = layer == "Bottom" ? PanelType.Bottom : PanelType.Top;
        return base.ReadParam(items) && layer is "Top" or "Bottom";
    }
}
