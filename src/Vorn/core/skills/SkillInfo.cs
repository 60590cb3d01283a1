namespace Vorn;

/// <summary>The pooled record of one release of a skill.</summary>
public class SkillInfo : ICacheAble, ICacheType
{
    private const int NO_ID = -1;

    private static int s_NextSkillID;

    public int skillID { get; private set; } = NO_ID;

    public SkillState skillState { get; set; }

    public ISkill? skill { get; set; }

    public virtual bool cacheFlag { get; set; }

    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.Require();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    /// <summary>Makes the next id 1 again.</summary>
    public static void ResetSkillID() => s_NextSkillID = 0;

    public virtual void OnCacheReset() => (skillID, skillState) = (NO_ID, SkillState.kUnInit);

    public virtual void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);
}
