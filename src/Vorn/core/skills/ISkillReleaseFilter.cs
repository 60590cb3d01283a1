namespace Vorn;

/// <summary>Can forbid the release of a skill.</summary>
public interface ISkillReleaseFilter
{
    /// <summary>For the filter's owner: the system asks the newest filter first, whatever this says.</summary>
    int filterSort { get; }

    bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser);
}
