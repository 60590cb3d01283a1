namespace Vorn;

/// <summary>Whoever sets a skill off.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}
