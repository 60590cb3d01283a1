namespace QuorrinAdSdk.Api;

/// <summary>Whether an ad promotes an app.</summary>
public enum IsApp
{
    YES,
    NO,
    UNkNOWN,
}
