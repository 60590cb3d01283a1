namespace Vorn;

/// <summary>Runs released skills, the newest first. Its owner calls <see cref="Update"/>.</summary>
public class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];

    // Only Update takes records out, so a hook may release and remove skills during any walk.
    private readonly List<SkillInfo> m_SkillInfoList = [];

    public bool isPause { get; set; }

    public void RegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (!m_SkillFilterList.Contains(filter))
        {
            m_SkillFilterList.Add(filter);
        }
    }

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter) => m_SkillFilterList.Remove(filter);

    /// <summary>False when the skill is running already, or when a filter forbids it.</summary>
    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill == null)
        {
            return false;
        }

        if (skill.skillInfo != null)
        {
            Log.w("Skill Already Release.");
            return false;
        }

        if (!Enumerable.Reverse(m_SkillFilterList).All(filter => filter.CheckSkillReleaseAble(skill, releaser)))
        {
            return false;
        }

        var info = SkillInfo.Allocate();
        (info.skill, skill.skillInfo) = (skill, info);
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    public void RemoveSkill(ISkill? skill) => DoSkillRemove(skill?.skillInfo);

    public void RemoveAllSkill() => RemoveWhere(_ => true);

    public void RemoveSkillByReleaser(ISkillReleaser? releaser) =>
        RemoveWhere(skill => releaser != null && skill.skillReleaser == releaser);

    public void Update(float time)
    {
        if (isPause)
        {
            return;
        }

        for (int i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            var info = m_SkillInfoList[i];
            if (info is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
            }
            else
            {
                DoSkillRemove(info);
                m_SkillInfoList.RemoveAt(i);
                info.Recycle2Cache();
            }
        }
    }

    private static void DoSkillRemove(SkillInfo? info)
    {
        info?.skillState = SkillState.kRemove;
        if (info?.skill is { } skill)
        {
            // The record lets go first, because the hooks may ask for this very removal again.
            info.skill = null;
            skill.DoSkillRemove();
            skill.skillInfo = null;
        }
    }

    private void RemoveWhere(Predicate<ISkill> match)
    {
        for (int i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i].skill is { } skill && match(skill))
            {
                DoSkillRemove(m_SkillInfoList[i]);
            }
        }
    }
}
