/*
 * Checks the order in which an AbstractActor calls its components, and how components are found,
 * added and removed, also from inside a running hook. Probe components write each hook to the
 * shared Calls list, and TakeCalls turns that list into one string and empties it, so a comparison
 * covers what happened since the last one. A probe can also run an action from a chosen hook,
 * which is how the tests change the actor in the middle of a pass.
 */
using Vorn;

namespace Halden.Tests.Core.Actors;

public class ActorTests
{
    /// <summary>
    /// Shared by all probes and by Mono, so the entries of different components stand in the order
    /// in which they were called.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void The_life_cycle_reaches_the_newest_component_first_and_updates_follow_the_order() => Sandbox.Run(rig =>
    {
        // Built inactive so that all components are in place before the first awake; otherwise the
        // order among them could not be seen.
        var actor = rig.Build("{active: false, AbstractActor: {}, Mono: {}}").RequireComponent<AbstractActor>();
        actor.AddCom(new A { Order = ComOrderDefine.LAST });
        actor.AddCom<B>();
        actor.AddCom<C>();

        actor.SceneObject.SetActive(true);
        Assert.Equal("Mono awake, C awake, B awake, A awake", TakeCalls());

        rig.Step();
        // Start goes from newest to oldest, but updates go by order: A, added first with LAST,
        // runs ahead of C and B, which share the default order and keep the newest first.
        Assert.Equal("C start, B start, A start, A update, C update, B update, A late, C late, B late", TakeCalls());

        actor.SceneObject.DestroyNow();
        // Mono is missing here because it overrides only the awake hook.
        Assert.Equal("C destroy, B destroy, A destroy", TakeCalls());
    });

    [Theory]
    [InlineData("awake")]
    [InlineData("start")]
    [InlineData("update")]
    public void A_component_added_in_a_hook_is_awoken_and_started_once_before_its_updates(string hook) => Sandbox.Run(rig =>
    {
        var actor = rig.Build("{active: false, AbstractActor: {}}").RequireComponent<AbstractActor>();
        // B is added while the actor is going through its components, and with the order FIRST, so
        // it lands in a list that is in use.
        actor.AddCom(new A { When = hook, Does = () => actor.AddCom(new B { Order = ComOrderDefine.FIRST }) });
        actor.SceneObject.SetActive(true);
        rig.Step(2);

        // Late updates are left out since they would fall between the updates; the first three
        // remaining calls of B must then be one awake, one start and one update.
        Assert.Equal(["B awake", "B start", "B update"], Calls.Where(call => call is ['B', ..] and not "B late").Take(3));
        // Two steps give exactly two updates of A, so adding B in the middle neither skips A nor
        // runs it twice.
        Assert.Equal(2, Calls.Count(call => call == "A update"));
    });

    [Fact]
    public void Components_removed_during_an_update_get_no_more_calls() => Sandbox.Run(rig =>
    {
        var actor = new SceneObject("actor").AddComponent<AbstractActor>();
        var (a, b, mono) = (actor.AddCom<A>(), actor.AddCom<B>(), actor.AddMonoCom<Mono>());
        rig.Step();
        // The lambda looks C up only when it runs, by which time C has been added. B is listed
        // twice to show that removing it again brings no second destroy call.
        Action removals = () => Array.ForEach<ICom?>([b, actor.GetCom<C>(), mono, b], actor.RemoveCom);
        actor.AddCom(new C { When = "update", Does = removals });
        // Drops the calls of the first step and the awake of C, so that the next comparison holds
        // the removal step alone.
        TakeCalls();

        rig.Step();

        // C is the newest and updates first; it removes B, which had not had its turn, and then
        // itself, so only A goes on to update and late update.
        Assert.Equal("C update, B destroy, C destroy, A update, A late", TakeCalls());
        Assert.Equal((actor, null, true), (a.actor, b.actor, mono.IsDestroyed));
    });

    [Fact]
    public void An_actor_holds_one_component_of_a_class() => Sandbox.Run(rig =>
    {
        var actor = new SceneObject("hero").AddComponent<AbstractActor>();
        var (a, b) = (actor.AddCom<A>(), actor.AddCom<B>());
        actor.AddCom<A>();

        Assert.Equal(["Already Add Component:hero"], rig.Messages(LogKind.Warning));
#pragma warning disable CA2263 // The overload that takes a type is the one checked here.
        // The lookup by Type wants the exact class and finds nothing for Probe, while the generic
        // one accepts a derived class and gives B, the newer of the two.
        Assert.Same(a, actor.GetCom(typeof(A)));
        Assert.Null(actor.GetCom(typeof(Probe)));
#pragma warning restore CA2263
        Assert.Same(b, actor.GetCom<Probe>());
    });

    [Fact]
    public void A_module_is_found_by_its_short_name_until_it_is_removed() => Sandbox.Run(rig =>
    {
        var manager = new SceneObject("modules").AddComponent<AbstractModuleMgr>();
        // Both classes have the short name A. The second is reported as an error but still
        // returned, so it can be removed below.
        var (first, namesake) = (manager.AddCom<A>(), manager.AddCom<Elsewhere.A>());
        Assert.Equal(["ModuleMgr Already Add Module:A"], rig.Messages(LogKind.Error));

        // Removing the namesake must not take the name away from the first module, which still
        // holds it.
        manager.RemoveCom(namesake);
        Assert.Same(first, manager.GetModule("A"));

        manager.RemoveCom<A>();
        Assert.Null(manager.GetModule("A"));
    });

    private static string TakeCalls()
    {
        string calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private static class Elsewhere
    {
        public sealed class A : AbstractModule;
    }

    private class Probe : AbstractModule
    {
        public int Order { get; init; } = ComOrderDefine.DEFAULT;

        public string? When { get; set; }

        public Action? Does { get; init; }

        public override int comOrder => Order;

        public override void OnComStart() => Note("start");

        public override void OnComUpdate(float dt) => Note("update");

        public override void OnComLateUpdate(float dt) => Note("late");

        protected override void OnComAwake() => Note("awake");

        protected override void OnComDestroy() => Note("destroy");

        /// <summary>
        /// Notes the call under the runtime class, so a probe of class B writes "B update". When is
        /// cleared before the action runs, so the action happens once even if its hook is called
        /// again.
        /// </summary>
        private void Note(string hook)
        {
            Calls.Add($"{GetType().Name} {hook}");
            if (hook == When)
            {
                When = null;
                Does?.Invoke();
            }
        }
    }

    private sealed class A : Probe;

    private sealed class B : Probe;

    private sealed class C : Probe;

    private sealed class Mono : AbstractMonoCom
    {
        protected override void OnComAwake() => Calls.Add("Mono awake");
    }
}
