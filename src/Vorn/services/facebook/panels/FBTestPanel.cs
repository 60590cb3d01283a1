/*
 * Wires the share button to a log line, and once OnLogin is given true, sets the image view of the
 * UserIcon child to the player's own picture.
 */
namespace Vorn;

/// <summary>A developer's panel for trying out the social network. Only its share button is wired.</summary>
public class FBTestPanel : AbstractPanel
{
    [Authored] protected Button m_LoginButton;
    [Authored] protected Button m_OpenInvitePanelButton;
    [Authored] protected Button m_OpenSharePanelButton;
    [Authored] protected Button m_OpenRankPanelButton;
    [Authored] protected Button m_OpenScoreTestButton;
    [Authored] protected Button m_LikeButton;

    public void OnLogin(bool isLogin)
    {
        if (!isLogin)
        {
            return;
        }

        Log.i("init Icon");
        // Without such a child or component, the picture is skipped silently.
        if (Transform.Find("UserIcon")?.GetComponent<NetImageView>() is { } icon)
        {
            // The adapter's Init registers FBPhotoRes under this same key, which lets a user id
            // stand in for the URL.
            icon.prefixKey = FBPhotoRes.PREFIX_KEY;
            icon.imageUrl = FacebookSocialAdapter.S.selfUserID;
        }
    }

    protected override void OnUIInit() => m_OpenSharePanelButton.OnClick.AddListener(() => Log.i("This is the share Button Click"));
}
