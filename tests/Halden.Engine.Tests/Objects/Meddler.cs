/*
 * Disturbs a scene at random and checks the order of lifecycle hooks from within. Each hook goes
 * through Expect, which asserts that the hook is allowed now, records the new state and then may
 * call Meddle, whose changes can set off further hooks inside the first. After a frame the caller
 * runs CheckAtRest over All and only then drops the destroyed entries.
 */
namespace Halden.Engine.Tests.Objects;

/// <summary>Upsets the scene at random from inside its hooks, and fails when its own hooks come out of order.</summary>
public sealed class Meddler : Behaviour
{
    private const int MostMeddlers = 300;
    private const int DeepestNesting = 4;

    private static int nesting;

    private bool isAwake;
    private bool hasStarted;
    private bool isOn;
    private bool isGone;

    public static List<Meddler> All { get; } = [];

    public static void Meddle()
    {
        // Destroyed entries stay in All until the caller removes them, so they are filtered out
        // here.
        var living = All.FindAll(meddler => meddler.IsAlive());
        if (living.Count < 2)
        {
            new SceneObject("root").AddComponent<Meddler>();
            return;
        }

        var (one, other) = (living[Rng.Range(0, living.Count)], living[Rng.Range(0, living.Count)]);
        bool hasRoom = living.Count < MostMeddlers;
        // A roll whose guard is false matches no other case and does nothing: with 300 alive,
        // rolls 10 to 13 add nothing.
        switch (Rng.Range(0, 14))
        {
            case 0 or 1: one.Enabled = !one.Enabled; break;
            case 2: one.SceneObject.SetActive(false); break;
            case 3 or 4: one.SceneObject.SetActive(true); break;
            case 5: one.Destroy(); break;
            case 6: one.SceneObject.Destroy(); break;
            case 7: one.SceneObject.DestroyNow(); break;
            case 8 when !other.Transform.IsWithin(one.Transform): one.Transform.SetParent(other.Transform); break;
            case 9: one.Transform.SetParent(null); break;
            case 10 when hasRoom: one.SceneObject.AddComponent<Meddler>(); break;
            case 11 when hasRoom: one.SceneObject.Copy(); break;
            case 12 or 13 when hasRoom: new SceneObject("child", one.Transform).AddComponent<Meddler>(); break;
        }
    }

    /// <summary>Between frames, what its hooks were told must match what it is.</summary>
    public void CheckAtRest()
    {
        Assert.Equal(IsDestroyed, isGone);
        Assert.Equal(!IsDestroyed && Enabled && SceneObject.IsActiveInHierarchy, isOn);
        Assert.True(IsDestroyed || SceneObject.Scene != null);
    }

    protected override void OnWake()
    {
        // Joins All before Expect, so a change made during this very wake can already pick this
        // object.
        All.Add(this);
        Expect(!isAwake, ref isAwake, true);
    }

    protected override void OnEnable() => Expect(isAwake && !isOn, ref isOn, true);

    protected override void OnStart() => Expect(isOn && !hasStarted, ref hasStarted, true);

    /// <summary>
    /// Writes true over true: an update changes no state, but gets the same check and the same
    /// chance to meddle.
    /// </summary>
    protected override void OnUpdate() => Expect(isOn && hasStarted, ref isOn, true);

    protected override void OnLateUpdate() => OnUpdate();

    protected override void OnDisable() => Expect(isOn, ref isOn, false);

    protected override void OnDestroy() => Expect(isAwake && !isOn, ref isGone, true);

    private void Expect(bool isInOrder, ref bool state, bool next)
    {
        Assert.True(isInOrder && !isGone);
        // Set before meddling, because nested hooks on this same object are judged by the new
        // state.
        state = next;
        if (nesting < DeepestNesting && Rng.Value < 0.4f)
        {
            nesting++;
            EngineLog.Guard(Meddle);
            nesting--;
        }
    }
}
