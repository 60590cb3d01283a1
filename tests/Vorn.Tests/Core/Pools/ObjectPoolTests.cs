/*
 * Covers the pool for plain objects, which hands out first what was returned last, and the pool
 * for lists. Pooled counts its resets, so a test can tell whether Recycle reset an object as well
 * as whether it kept it.
 */
using Vorn;

namespace Halden.Tests.Core.Pools;

public class ObjectPoolTests
{
    [Fact]
    public void An_object_is_reset_on_its_return_and_kept_once_while_there_is_room()
    {
        var pool = new ObjectPool<Pooled> { maxCacheCount = 2 };
        Pooled a = pool.Require(), b = pool.Require(), surplus = pool.Require();

        Assert.Equal([true, false, false, true, false], [.. new[] { a, a, null, b, surplus }.Select(pool.Recycle)]);
        Assert.Equal([b, a], [pool.Require(), pool.Require()]);
        // The surplus object was refused but reset all the same, while the second return of a was
        // turned away without another reset.
        Assert.All([a, b, surplus], item => Assert.Equal((1, false), (item.Resets, item.cacheFlag)));
    }

    /// <summary>
    /// The second Init adds nothing: three objects in advance plus a creation cap of 3 give 6, not
    /// 9. A creation cap of 0 sets no limit, while -1 forbids creation, which leaves the five
    /// objects that fit the cache.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 20)]
    [InlineData(0, 0, 3, 3)]
    [InlineData(0, 3, 3, 6)]
    [InlineData(5, 8, -1, 5)]
    public void Objects_made_in_advance_come_on_top_of_the_creation_cap(int cacheCap, int inAdvance, int creationCap, int handedOut)
    {
        var pool = new ObjectPool<Pooled> { maxCreateCount = creationCap };
        pool.Init(cacheCap, inAdvance);
        pool.Init(cacheCap, inAdvance);

        Assert.Equal(handedOut, Enumerable.Range(0, 20).Count(_ => pool.Allocate() != null));
    }

    [Fact]
    public void Lowering_the_cache_cap_drops_the_objects_returned_last()
    {
        var pool = new ObjectPool<Pooled>();
        Pooled[] items = [new(), new(), new(), new()];
        Assert.All(items, item => pool.Recycle(item));

        pool.maxCacheCount = 2;
        // Zero lifts the cap instead of emptying the pool, so the two objects left by the cap of 2
        // stay.
        pool.maxCacheCount = 0;

        Assert.Equal(2, pool.currentCount);
        Assert.Same(items[1], pool.Allocate());
    }

    [Fact]
    public void A_list_comes_back_empty()
    {
        List<Pooled> list = [new()];
        ListPool<Pooled>.Recycle(list);

        Assert.Same(list, ListPool<Pooled>.Allocate());
        Assert.Empty(list);
    }

    private sealed class Pooled : ICacheAble
    {
        public bool cacheFlag { get; set; }

        public int Resets { get; private set; }

        public void OnCacheReset() => Resets++;
    }
}
