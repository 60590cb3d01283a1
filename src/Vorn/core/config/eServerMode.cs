namespace Vorn;

/// <summary>Where a build looks for its game server.</summary>
public enum eServerMode
{
    kLocal = 0,
    kRemote = 1,
}
