/*
 * Tracks in m_SocialState how far the connection has come, and moves it through start-up, login
 * and logout. InitFBSDK ends in OnInitComplateDelegate, at start-up and again on each return from
 * a pause. The two prompts share one login command, whose answer reaches OnLoginFinish and goes
 * out as OnFBLoginEvent.
 */
using Halden.Device;

namespace Vorn;

/// <summary>Connects the game to the Facebook SDK. Its requests report how they ended on the event bus.</summary>
public sealed partial class FacebookSocialAdapter : TSingleton<FacebookSocialAdapter>
{
    private const string PUBLISH_ACTIONS = "publish_actions";

    public static readonly IReadOnlyList<string> readPermissions = ["public_profile"];
    public static readonly IReadOnlyList<string> publishPermissions = [PUBLISH_ACTIONS];

    private readonly FBLoginCommand m_LoginCommand = new();
    private SocialState m_SocialState = SocialState.UnInit;

    public SocialState socialState => m_SocialState;

    /// <summary>
    /// Relies on the order of the enum's values: Logined (16) and PublishPermission (64) count,
    /// Error (1) and Init (4) do not.
    /// </summary>
    public bool isLoggedIn => m_SocialState >= SocialState.Logined;

    public bool isPublishLoggedIn => m_SocialState == SocialState.PublishPermission;

    /// <summary>
    /// Without a session the comparison is null == true, which gives false.
    /// </summary>
    public bool havePublishActions => FacebookSdk.IsLoggedIn && FacebookSdk.Session?.Permissions.Contains(PUBLISH_ACTIONS) == true;

    public void Init()
    {
        InitFBSDK();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        ResFactory.RegisterResCreate(FBPhotoRes.PREFIX_KEY, FBPhotoRes.Allocate);
    }

    public void InitFBSDK()
    {
        if (FacebookSdk.IsInitialized)
        {
            OnInitComplateDelegate();
            return;
        }

        Log.i("Init[Facebook Socail adapter]");
        FacebookSdk.Init(OnInitComplateDelegate);
    }

    public void PromptForLogin()
    {
        if (!isLoggedIn)
        {
            // While an earlier login is unanswered, or before the SDK is initialized, the command
            // drops this call, and no OnFBLoginEvent comes of it.
            m_LoginCommand.Execute(publish: false, answer => OnLoginFinish(answer, SocialState.Logined));
        }
    }

    public void PromptForPublishLogin()
    {
        if (!isPublishLoggedIn)
        {
            m_LoginCommand.Execute(publish: true, answer => OnLoginFinish(answer, SocialState.PublishPermission));
        }
    }

    public void LogOutSocialPlatform()
    {
        if (!FacebookSdk.IsInitialized || !FacebookSdk.IsLoggedIn)
        {
            return;
        }

        m_SocialState = SocialState.Init;
        FacebookSdk.LogOut();
        m_Mgr.ClearAllData();
        m_RankDataTimeRecorder.Reset();
        m_FriendsDataTimeRecorder.Reset();
        // Sent last, so that listeners find the state, the user data and the time recorders
        // already reset.
        EventSystem.S.Send(SDKEventID.OnFBLogoutEvent);
    }

    private void OnInitComplateDelegate()
    {
        if (FacebookSdk.IsInitialized)
        {
            m_SocialState = SocialState.Init;
            FacebookSdk.ActivateApp();
        }
        else
        {
            m_SocialState = SocialState.Error;
            Log.e("FaceBook SDK Init Failed");
        }

        // Has to follow the branch above, which would otherwise overwrite Logined with Init. It
        // picks up a login that the SDK already holds, without a prompt.
        if (FacebookSdk.IsLoggedIn)
        {
            m_SocialState = SocialState.Logined;
        }
    }

    private void OnApplicationPauseChange(int key, params object[] args)
    {
        // Only a first argument of false passes; an empty list or a value of another type does
        // nothing.
        if (args is [false, ..])
        {
            InitFBSDK();
        }
    }

    private void OnLoginFinish(FacebookAnswer answer, SocialState wanted)
    {
        // A user who declines to publish is logged in all the same.
        if (FacebookSdk.IsLoggedIn)
        {
            // If PublishPermission was wanted and publish_actions is missing, the state becomes
            // Logined and success below is false. If Logined was wanted, both branches give
            // Logined.
            m_SocialState = havePublishActions ? wanted : SocialState.Logined;
        }

        // Both checks are needed: when nobody is logged in, m_SocialState was not touched above
        // and may hold an older value.
        bool success = FacebookSdk.IsLoggedIn && m_SocialState == wanted;
        if (success)
        {
            RefreshSelfPlayerInfo();
        }
        else
        {
            // The answer need not be an error here, as when the permission is merely missing, so
            // the line after this one is logged in either case.
            LogIfFailed(answer, "");
            Log.e(wanted == SocialState.Logined ? "#Facebook Not Logged In" : "#Facebook Not Logged In with public permission.");
        }

        EventSystem.S.Send(SDKEventID.OnFBLoginEvent, success);
    }

    /// <summary>Says whether the answer is an error.</summary>
    private static bool LogIfFailed(FacebookAnswer answer, string prefix)
    {
        if (answer.Failed)
        {
            Log.e(prefix + answer.Error);
        }

        return answer.Failed;
    }
}
