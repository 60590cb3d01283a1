namespace QuorrinAdSdk.Api;

/// <summary>The medium of an ad.</summary>
public enum ContentType
{
    UNKNOWN,
    LARGE_IMAGE,
    SMALL_IMAGE,
    SMALL_IMAGE_VERTICAL,
    GROUP_IMAGE,
    VIDEO,
}
