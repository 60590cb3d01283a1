namespace Halden.Engine;

/// <summary>Where an animator is.</summary>
/// <param name="Name">The state's full path, such as "Base Layer.Idle".</param>
/// <param name="NormalizedTime">How many times its length the state has played. It keeps growing past 1, looping or not.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime)
{
    public bool IsName(string fullPath) => Name == fullPath;
}
