namespace Vorn;

/// <summary>A timed ability, as an <see cref="AbstractSkillSystem"/> runs it.</summary>
public interface ISkill
{
    /// <summary>Null while the skill is free to be released.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }

    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}
