
/*
 * Exercises the pool of scene objects and the manager that finds pools by name. Each test builds a
 * pool from a template inside a sandbox, takes copies out and then recycles, empties or misuses
 * it. Copies start under a container of the pool's name, so a test that needs one apart from it
 * first sets the copy's parent to null.
 */
namespace Vorn.Tests.Core.Pools;

public class GameObjectPoolTests
{
    [Fact]
    public void A_returned_copy_is_parked_and_reset_or_at_the_cap_reset_and_destroyed() => Sandbox.Run(rig =>
    {
        var pool = GameObjectPoolMgr.S.CreatePool("Toast", rig.Build("{at: [1, 2, 3], ResetCounter: {}}"), 1, 0);
        var (kept, surplus) = (Take(pool), Take(pool));
        Assert.Equal(("[Tools]/PoolMgr/Toast/Toast", new Vector3(1, 2, 3)), (kept.Transform.Path, kept.Transform.Position));

        kept.Transform.SetParent(null);
        Assert.True(kept.IsActiveInHierarchy);
        // The cache cap is 1, so kept fills the pool and surplus, returned second, is marked for
        // destruction; swapping the two calls would swap the outcomes.
        pool.Recycle(kept);
        pool.Recycle(surplus);

        Assert.Equal((false, false, true), (kept.IsActiveInHierarchy, kept.IsMarked, surplus.IsMarked));
        Assert.All([kept, surplus], copy => Assert.Equal(1, copy.RequireComponent<ResetCounter>().Resets));
        Assert.Same(kept, pool.Allocate());
    });

    /// <summary>
    /// Five copies are made in advance, and a cap of 0 or less sets no limit. A cache cap of 3
    /// parks three, yet all nine requests succeed; a creation cap of 5 is used up by the advance
    /// copies, so the sixth request gets null.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 5, 9)]
    [InlineData(3, -1, 3, 9)]
    [InlineData(0, 5, 5, 5)]
    public void Copies_made_in_advance_count_against_both_caps(int cacheCap, int creationCap, int parked, int handedOut) =>
        Sandbox.Run(rig =>
        {
            var pool = new GameObjectPool { maxCreateCount = creationCap };
            pool.InitPool("Cell", null, new SceneObject("template"), cacheCap, 5);

            Assert.Equal(parked, pool.currentCount);
            Assert.Equal(handedOut, Enumerable.Range(0, 9).Count(_ => pool.Allocate() != null));
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Emptying_a_pool_spares_what_it_is_not_asked_for(bool destroySelf, bool destroyPrefab) => Sandbox.Run(rig =>
    {
        var template = new SceneObject("template");
        var pool = GameObjectPoolMgr.S.CreatePool("Cell", template, 0, 2);
        var container = GameObjectPoolMgr.S.Transform.Require("Cell");
        var inUse = Take(pool);
        // Outside the container, this copy cannot be destroyed along with it when destroySelf is
        // set.
        inUse.Transform.SetParent(null);
        var parked = container.GetChild(0);

        pool.RemoveAllObject(destroySelf, destroyPrefab);
        rig.Step();

        Assert.Equal((true, false, 0), (parked.IsDestroyed, inUse.IsDestroyed, pool.currentCount));
        Assert.Equal((destroySelf, destroyPrefab), (container.IsDestroyed, template.IsDestroyed));
    });

    [Fact]
    public void A_group_finds_a_pool_by_the_name_of_its_copy_and_reports_misuse() => Sandbox.Run(rig =>
    {
        var (manager, template) = (GameObjectPoolMgr.S, new SceneObject("template"));
        var pool = manager.CreatePool("Cell", template, 0, 0);
        manager.AddPool(pool);
        manager.Recycle(Take(pool));
        Assert.Equal(1, pool.currentCount);

        pool.InitPool("Again", null, template, 0, 0);
        manager.AddPool("Cell", template, 0, 0);
        manager.AddPool("Hollow", null, 0, 0);
        manager.RemovePool("Cell", deletePrefab: false);
        // The pool is looked up by the object's own name, here template, which no pool bears.
        manager.Recycle(template);

        // The expected errors follow the order of the calls, so the missing prefab of Hollow is
        // reported here and not when that pool is added.
        Assert.Equal((null, null), (manager.Allocate("Cell"), manager.Allocate("Hollow")));
        Assert.Equal(["Already Init GameObjectPool:Cell"], rig.Messages(LogKind.Warning));
        Assert.Equal(
            [
                "Already Init GameObjectPool.", "Recycle Not Find Pool:template", "Allocate Not Find Pool:Cell",
                "GameObjectPool Not Init With Prefab.",
            ],
            rig.Messages(LogKind.Error));
    });

    private static SceneObject Take(GameObjectPool pool) => Assert.IsType<SceneObject>(pool.Allocate());

    private sealed class ResetCounter : PoolObjectComponent
    {
        public int Resets { get; private set; }

        public override void OnReset2Cache() => Resets++;
    }
}
