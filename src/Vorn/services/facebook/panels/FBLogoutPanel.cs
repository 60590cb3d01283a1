/*
 * Both buttons close the panel, but OK first has the adapter log out if isPublishLoggedIn holds,
 * which also clears the user data and sends OnFBLogoutEvent to the listeners.
 */
namespace Vorn;

/// <summary>Asks whether the player wants to log out.</summary>
public sealed class FBLogoutPanel : AbstractPanel
{
    [Authored] private Button m_OKButton;
    [Authored] private Button m_CloseButton;

    protected override void OnUIInit()
    {
        m_CloseButton.OnClick.AddListener(CloseSelfPanel);
        m_OKButton.OnClick.AddListener(OnClickOK);
    }

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);

    private void OnClickOK()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            FacebookSocialAdapter.S.LogOutSocialPlatform();
        }

        CloseSelfPanel();
    }
}
