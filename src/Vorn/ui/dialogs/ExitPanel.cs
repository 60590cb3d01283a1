/*
 * Quits the application on OK and closes itself on Cancel or the back key. While it is open it
 * asks for the banner to be hidden, and its closing asks for the banner again, so the two events
 * must stay paired. The mask opens with it as a dependent panel.
 */
namespace Vorn;

/// <summary>Asks whether to quit.</summary>
public class ExitPanel : AbstractPanel
{
    [Authored] private Button m_OkButton;
    [Authored] private Button m_CancelButton;

    public void OnClickOKButton() => App.Quit();

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.OnClick.AddListener(OnClickOKButton);
        m_CancelButton.OnClick.AddListener(CloseSelfPanel);
    }

    protected override void OnOpen() => SendEvent(EngineEventID.OnNeedHideBanner);

    protected override void OnPanelOpen(params object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1, []);

    protected override void OnClose() => SendEvent(EngineEventID.OnNeedShowBanner);
}
