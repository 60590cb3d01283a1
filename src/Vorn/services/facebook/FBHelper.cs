namespace Vorn;

/// <summary>Opens the login or the logout panel, whichever the player's state allows.</summary>
public sealed class FBHelper : TSingleton<FBHelper>
{
    public void Login()
    {
        if (!FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel);
        }
    }

    public void Logout()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            UIMgr.S.OpenTopPanel(SDKUI.FBLogoutPanel);
        }
    }
}
