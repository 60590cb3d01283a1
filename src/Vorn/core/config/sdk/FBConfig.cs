namespace Vorn;

/// <summary>The links and pictures that go with posts to the social network.</summary>
[Authored]
public sealed class FBConfig
{
    public string appLinkAndroid = "";
    public string appLinkiOS = "";
    public string previewImageAndroid = "";
    public string previewImageiOS = "";
    public string shareLink = "";
}
