/*
 * Opening the panel starts a login through the adapter, and the success flag of OnFBLoginEvent
 * then decides which buttons show. Until that event comes, retry and close stay hidden, but the
 * back key still closes the panel.
 */
namespace Vorn;

/// <summary>Logs the player in as soon as it opens, and offers another try when that fails.</summary>
public class FBLoginPanel : AbstractPanel
{
    [Authored] private Button m_RetryButton;
    [Authored] private Button m_OKButton;
    [Authored] private Button m_CloseButton;
    [Authored] protected Text m_LoginState;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_RetryButton.OnClick.AddListener(Login2FB);
        m_CloseButton.OnClick.AddListener(CloseSelfPanel);
        m_OKButton.OnClick.AddListener(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        // Registered before Login2FB, so that an answer that comes at once is not missed. Anything
        // but a single true counts as a failure.
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, args) => ShowButtons(ok: args is [true], retry: args is not [true]));
        Login2FB();
    }

    private void Login2FB()
    {
        // For a player already logged in, PromptForLogin does nothing and no event follows, so OK
        // has to appear here.
        ShowButtons(ok: FacebookSocialAdapter.S.isLoggedIn, retry: false);
        FacebookSocialAdapter.S.PromptForLogin();
    }

    private void ShowButtons(bool ok, bool retry)
    {
        m_OKButton.SceneObject.SetActive(ok);
        m_RetryButton.SceneObject.SetActive(retry);
        m_CloseButton.SceneObject.SetActive(retry);
    }
}
