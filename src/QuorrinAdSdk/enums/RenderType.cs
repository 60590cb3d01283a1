namespace QuorrinAdSdk.Api;

/// <summary>Who lays an ad out: the app or the network.</summary>
public enum RenderType
{
    UNkNOWN,
    CUSTOM,
    EXPRESS,
}
