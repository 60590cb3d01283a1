namespace Vorn;

/// <summary>Shows a native ad. It is opened with the ad's name and, optionally, whether to load it.</summary>
public class NativeAdPanel : AbstractPanel
{
    [Authored] private NativeAdView m_AdView;

    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var name, ..])
        {
            m_AdView.ShowAd(name as string, load: args is not [_, false, ..]);
        }
        else
        {
            CloseSelfPanel();
        }
    }
}
