namespace Vorn;

/// <summary>Where a released skill stands. The skill system itself only ever sets <see cref="kRemove"/>.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}
