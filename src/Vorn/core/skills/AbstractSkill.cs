namespace Vorn;

/// <summary>The base of skills: it keeps the run time and tells the releaser.</summary>
public class AbstractSkill : ISkill
{
    private AbstractSkillSystem? m_SkillSystem;
    private ISkillReleaser? m_SkillReleaser;

    /// <summary>Seconds since the release.</summary>
    public float runTime { get; private set; }

    public virtual SkillInfo? skillInfo { get; set; }

    public virtual AbstractSkillSystem? skillSystem => m_SkillSystem;

    public virtual ISkillReleaser? skillReleaser => m_SkillReleaser;

    public virtual void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        (runTime, m_SkillSystem, m_SkillReleaser) = (0f, system, releaser);
        OnSkillRelease();
        releaser?.OnSkillRelease(this);
    }

    public virtual void DoSkillRemove()
    {
        OnSkillRemove();
        m_SkillReleaser?.OnSkillRemove(this);
        (m_SkillReleaser, skillInfo, m_SkillSystem) = (null, null, null);
    }

    public virtual void DoSkillUpdate(float deltaTime)
    {
        runTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    public void StopSelf() => m_SkillSystem?.RemoveSkill(this);

    protected virtual void OnSkillUpdate(float deltaTime)
    {
    }

    protected virtual void OnSkillRelease()
    {
    }

    protected virtual void OnSkillRemove()
    {
    }
}
