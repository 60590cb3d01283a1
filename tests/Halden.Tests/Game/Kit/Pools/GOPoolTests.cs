/*
 * Checks the life of pooled objects: taken, given back, reused, or destroyed while the pool still
 * knows them. Take asks for an object and lets the manager add a missing pool; Destroy then
 * returns true if the object went back to its pool and false if it was marked for destruction
 * instead.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Pools;

public class GOPoolTests
{
    [Fact]
    public void Objects_come_out_inactive_and_are_reused_at_their_plain_size() => Sandbox.Run(rig =>
    {
        var (pools, template) = (new GOPoolMgr(), SceneObject.CreateTemplate("Shot"));
        pools.AddPool(template);
        var (first, second) = (Take(pools, template), Take(pools, template));
        Assert.False(first.IsActive);
        first.SetActive(true);
        first.Transform.LocalScale = new Vector3(5f);

        Assert.True(pools.Destroy(first));

        Assert.Same(first, Take(pools, template));
        Assert.Equal((false, Vector3.One), (first.IsActive, first.Transform.LocalScale));
        // The tuple is evaluated from left to right: the first call pools the object, the second
        // finds it already given back and marks it, so the next Take must pass it over.
        Assert.Equal((true, false, true), (pools.Destroy(second), pools.Destroy(second), second.IsMarked));
        var third = Take(pools, template);
        Assert.NotSame(second, third);

        pools.Destroy(third);
        // Destroys the object while it lies in the pool, which must then hand out a live one.
        third.DestroyNow();
        Assert.True(Take(pools, template).IsAlive());
    });

    [Fact]
    public void A_pool_whose_parent_is_gone_counts_as_missing_and_is_made_again() => Sandbox.Run(rig =>
    {
        var (pools, template, parent) = (new GOPoolMgr(), SceneObject.CreateTemplate("Shot"), new SceneObject("parent"));
        pools.AddPool(template, parent);
        parent.DestroyNow();

        // This call finds no usable pool and adds one, yet its own object stays outside it; only
        // the next object belongs to the new pool.
        var plain = Take(pools, template);
        var pooled = Take(pools, template);

        Assert.Equal((false, true), (pools.Destroy(plain), pools.Destroy(pooled)));
        Assert.Equal("_pool_Shot/Shot", pooled.Transform.Path);

        pools.DestroyAllPools();
        Assert.True(pooled.IsMarked);
    });

    private static SceneObject Take(GOPoolMgr pools, SceneObject template) =>
        Assert.IsType<SceneObject>(pools.Instantiate(template, addToPoolIfMissing: true));
}
