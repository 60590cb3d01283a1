namespace Vorn;

/// <summary>How far the connection to the social network has come. From <see cref="Logined"/> up, a user is logged in.</summary>
public enum SocialState
{
    UnInit = 0,
    Error = 1,
    Init = 4,
    Logining = 8,
    Logined = 16,
    AskPublishPermissioning = 32,
    PublishPermission = 64,
}
