namespace QuorrinAdSdk.Api;

/// <summary>The way up in which a splash ad is shown.</summary>
public enum SplashOrientation
{
    Unspecified,
    Portrait,
    Landscape,
}
