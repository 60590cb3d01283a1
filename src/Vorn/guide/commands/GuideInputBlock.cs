namespace Vorn;

/// <summary>One command's hold on the input. All panels ignore the pointer until the last hold is given up.</summary>
internal sealed class GuideInputBlock
{
    private static int s_HoldCount;

    public bool isHeld
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                s_HoldCount += value ? 1 : -1;
                UIMgr.S.topPanelHideMask = s_HoldCount > 0 ? PanelHideMask.UnInteractive : PanelHideMask.None;
            }
        }
    }
}
