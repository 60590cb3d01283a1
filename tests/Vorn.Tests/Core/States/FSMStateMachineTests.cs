
/*
 * Covers the state machine and the factory that supplies its states by key. Probe writes to the
 * entity, which is a list here: + for entering, - for leaving, and its name with the time step for
 * executing. The factory tests use integers and DayOfWeek values for the same key, which must be
 * treated as equal.
 */
namespace Vorn.Tests.Core.States;

public class FSMStateMachineTests
{
    [Fact]
    public void States_are_left_and_entered_in_turn_and_the_global_one_executes_first() => Sandbox.Run(rig =>
    {
        List<string> heard = [];
        var machine = new FSMStateMachine<List<string>>(heard);
        var (a, b, global) = (new Probe("a"), new Probe("b"), new Probe("g"));

        machine.SetCurrentState(a);
        // Setting the same current state again is just logged, whereas the global state set twice
        // below is left and entered anew.
        machine.SetCurrentState(a);
        machine.SetGlobalState(global);
        machine.SetGlobalState(global);
        machine.isRunning = false;
        machine.UpdateState(1f);
        // Stopping the machine holds back updates but not changes: -a +b is heard although
        // isRunning is false.
        machine.SetCurrentState(b);
        machine.isRunning = true;
        machine.UpdateState(2f);
        machine.RevertToPreviousState();
        machine.SetCurrentState(null);
        machine.SetCurrentState(b);
        // The null state in between is not remembered, so the previous state is still a and not
        // null.
        Assert.Same(a, machine.previousState);
        // The reset drops both states without calling Exit, which is why neither -b nor -g is
        // heard and the last update is silent.
        machine.ResetStateMachine(heard, null);
        machine.UpdateState(3f);

        Assert.Equal("+a +g -g +g -a +b g2 b2 -b +a -a +b", string.Join(' ', heard));
        Assert.Single(rig.Messages(LogKind.Info), "Change To SameState!");
    });

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void A_factory_reuses_a_state_unless_a_new_one_is_wanted(bool alwaysCreate, bool forceCreate, bool reused)
    {
        var factory = new FSMStateFactory<int>(alwaysCreate);
        factory.RegisterCreator(DayOfWeek.Monday, () => new FSMState<int>());

        var first = factory.GetState(1, forceCreate);

        Assert.NotNull(first);
        // Monday has the value 1, so both lookups mean the key used above. When a new state was
        // wanted, by the factory's setting or by the call, first is not what the cache returns.
        Assert.Equal((reused, reused), (first == factory.GetState(DayOfWeek.Monday), first == factory.GetStateFromCache(1)));
        Assert.Throws<ArgumentException>(() => factory.RegisterCreator(1, () => first));
    }

    [Fact]
    public void An_unknown_key_is_reported_and_changes_no_state() => Sandbox.Run(rig =>
    {
        var factory = new FSMStateFactory<int>(alwaysCreate: false);
        var machine = new FSMStateMachine<int>(0) { stateFactory = factory };
        var state = new FSMState<int>();
        factory.RegisterState(1, state);
        // The first state registered for a key stays; this second one is passed over without a
        // warning.
        factory.RegisterState(1, new FSMState<int>());
        machine.SetCurrentStateByID(1);
        machine.SetGlobalStateByID(1);

        machine.SetGlobalStateByID(2);
        factory.RegisterCreator(DayOfWeek.Friday, () => new FSMState<int>());
        // Friday has the value 5, so this removes the creator just registered. The lookup that
        // follows warns twice, once from the factory and once from the machine, while the unknown
        // global key 2 gives no warning.
        factory.UnRegisterCreator(5);
        machine.SetCurrentStateByID(DayOfWeek.Friday);

        Assert.Equal((state, state), (machine.currentState, machine.globalState));
        Assert.Equal(["Not Find State Creator For: Friday", "Not Find State By ID:Friday"], rig.Messages(LogKind.Warning));
    });

    private sealed class Probe(string name) : FSMState<List<string>>
    {
        public override void Enter(List<string> entity) => entity.Add("+" + name);

        public override void Execute(List<string> entity, float dt) => entity.Add(name + dt);

        public override void Exit(List<string> entity) => entity.Add("-" + name);
    }
}
