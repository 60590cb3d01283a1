
/*
 * Covers how skills are released, updated and removed, and how filters can refuse a release.
 * Probe, Hero and Filter write to one shared list, so the order of callbacks across the system,
 * the skill and its releaser can be compared as a single text. In that text + marks a release, - a
 * removal, and a name with a number an update with the run time so far.
 */
namespace Vorn.Tests.Core.Skills;

public class SkillSystemTests
{
    [Fact]
    public void Skills_run_newest_first_until_they_are_removed_and_can_then_be_released_again() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        var (system, hero, a, b) = (new AbstractSkillSystem(), new Hero(heard), new Probe("a", heard), new Probe("b", heard));
        system.ReleaseSkill(a, hero);
        system.ReleaseSkill(b, null);
        Assert.False(system.ReleaseSkill(a, hero));

        system.Update(1f);
        system.isPause = true;
        system.Update(5f);
        system.isPause = false;
        // Null does not stand for the skills released without a releaser: b was released that way
        // and still updates to b2 afterwards.
        system.RemoveSkillByReleaser(null);
        system.RemoveSkillByReleaser(hero);
        system.Update(1f);
        system.ReleaseSkill(a, null);
        system.Update(1f);
        // The refused release used up no number: a took 1, b took 2 and the second release of a
        // took 3. Its run time starts afresh too, hence a1 again.
        Assert.Equal(3, a.skillInfo?.skillID);
        system.RemoveAllSkill();
        system.Update(1f);

        Assert.Equal("+a +hero +b b1 a1 -a -hero b2 +a a1 b3 -a -b", string.Join(' ', heard));
        Assert.Equal(["Skill Already Release."], rig.Messages(LogKind.Warning));
        // Three releases leave two infos in the pool, because the one returned by the first run of
        // a served its second run.
        Assert.Equal(2, ObjectPool<SkillInfo>.S.currentCount);
    });

    [Fact]
    public void The_newest_filter_is_asked_first_and_its_refusal_is_final() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        var (system, skill) = (new AbstractSkillSystem(), new Probe("a", heard));
        var (yes, no) = (new Filter(true, heard), new Filter(false, heard));
        system.RegisterSkillFilter(yes);
        system.RegisterSkillFilter(no);
        // A repeated registration neither adds yes twice nor moves it ahead of no: the first
        // release hears False alone, the second True once.
        system.RegisterSkillFilter(yes);

        Assert.False(system.ReleaseSkill(skill, null));
        system.UnRegisterSkillFilter(no);
        Assert.True(system.ReleaseSkill(skill, null));
        Assert.Equal(["False", "True", "+a"], heard);
    });

    /// <summary>Asks for its removal again while it is being removed.</summary>
    private sealed class Probe(string name, List<string> heard) : AbstractSkill
    {
        protected override void OnSkillRelease() => heard.Add("+" + name);

        protected override void OnSkillUpdate(float deltaTime) => heard.Add(name + runTime);

        protected override void OnSkillRemove()
        {
            heard.Add("-" + name);
            // The name is added before this check, so a runaway removal ends in a failed assertion
            // instead of a stack overflow.
            Assert.True(heard.Count < 100, "The removal recurses.");
            StopSelf();
        }
    }

    private sealed class Hero(List<string> heard) : ISkillReleaser
    {
        public void OnSkillRelease(ISkill skill) => heard.Add("+hero");

        public void OnSkillRemove(ISkill skill) => heard.Add("-hero");
    }

    private sealed class Filter(bool allows, List<string> heard) : ISkillReleaseFilter
    {
        public int filterSort => 0;

        public bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser)
        {
            heard.Add($"{allows}");
            return allows;
        }
    }
}
