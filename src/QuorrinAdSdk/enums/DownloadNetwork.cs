namespace QuorrinAdSdk.Api;

/// <summary>The connections on which the SDK asks before it downloads an app.</summary>
public enum DownloadNetwork
{
    NONE = 1,
    ALL,
    WIFI,
    MOBILE,
}
