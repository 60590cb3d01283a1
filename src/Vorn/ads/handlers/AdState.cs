namespace Vorn;

/// <summary>Where an ad unit stands between loading and showing.</summary>
public enum AdState
{
    /// <summary>Idle, and free to load.</summary>
    NONE,
    Loading,
    Loaded,
    Showing,

    /// <summary>Waiting before it may load again.</summary>
    Failed,
}
