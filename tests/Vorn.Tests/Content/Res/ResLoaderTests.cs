/*
 * Tests the loading and releasing of resources through pooled loaders, each case inside its own
 * Sandbox.Run with frames stepped by hand on the rig. A case allocates loaders, loads names at
 * once or queues them, then reads the shared state back: reference counts and entries in ResMgr,
 * the number of active loaders and the number of active bundles. Where order matters, listeners
 * and the Narrator strategy write to one list of strings, which is compared as a whole. Chore
 * serves the task limit, as a coroutine whose length follows from its number.
 */
using System.Collections;
using static Vorn.Tests.Content.Downloaded;

namespace Vorn.Tests.Content.Res;

public class ResLoaderTests
{
    private const string A = "Resources/A";
    private const string B = "Resources/B";

    /// <summary>
    /// Files are keyed with their extension, but the loaders ask for them without it: "A.txt" here
    /// is "Resources/A" there.
    /// </summary>
    private static RigOptions Texts => new() { Assets = { ["A.txt"] = "a", ["B.txt"] = "b" } };

    [Fact]
    public void A_resource_is_shared_freed_with_its_last_loader_and_swept_a_frame_later() => Sandbox.Run(Texts, rig =>
    {
        var (first, second) = (ResLoader.Allocate(), ResLoader.Allocate());
        var asset = first.LoadSync(A);
        // Loading the same name again through the same loader takes no further reference, so with
        // the second loader the count below is 2 and not 3.
        first.LoadSync(A);
        Assert.Equal("a", (asset as TextAsset)?.Text);
        Assert.Same(asset, second.LoadSync(A));
        var res = Assert.IsType<InternalRes>(ResMgr.S.GetRes(A));
        Assert.Equal(2, res.refCount);

        first.Recycle2Cache();
        rig.Step();
        Assert.Same(asset, res.asset);

        second.Recycle2Cache();
        // The last release drops the asset and resets the state at once, while the entry itself
        // stays in ResMgr until the next step sweeps it.
        Assert.Equal((null, eResState.kWaiting, res), (res.asset, res.resState, ResMgr.S.GetRes(A)));
        rig.Step();
        Assert.Equal((0, 0), (ResMgr.S.totalResCount, ResLoader.activeResLoaderCount));
        Assert.NotSame(asset, ResLoader.Allocate().LoadSync(A));
    });

    [Fact]
    public void A_disposed_loader_lets_go_of_everything_and_is_no_longer_active() => Sandbox.Run(Texts, rig =>
    {
        var (disposed, kept) = (ResLoader.Allocate("Disposed"), ResLoader.Allocate("Kept"));
        disposed.LoadSync(A);
        var res = Assert.IsType<InternalRes>(ResMgr.S.GetRes(A));

        disposed.Dispose();
        rig.Step();
        // The one loader still active is the kept one, so disposing counts down exactly once, just
        // as recycling does below.
        Assert.Equal((0, 0, 1), (res.refCount, ResMgr.S.totalResCount, ResLoader.activeResLoaderCount));
        kept.Recycle2Cache();
        Assert.Equal(0, ResLoader.activeResLoaderCount);
    });

    [Theory]
    [InlineData("", "Res Name Is Null.", "Failed to Load Res:")]
    [InlineData("Bare", "Not Find ResCreate For Res:Bare", "Failed to Load Res:Bare")]
    [InlineData("Resources/Gone", "Failed to Load Asset From Resources:Gone")]
    public void A_name_that_cannot_be_loaded_gives_nothing_and_says_why(string name, params string[] errors) => Sandbox.Run(rig =>
    {
        // The messages are compared as a full list in order. The empty name and "Bare" log the
        // cause and then the failed load; "Resources/Gone" has a creator for its prefix and logs a
        // single error.
        Assert.Null(ResLoader.Allocate().LoadSync(name));
        Assert.Equal(errors, rig.Messages(LogKind.Error));
    });

    [Theory]
    [InlineData(false, "sync bundle test/base, sync bundle test/top, Text True, sync asset Text, all")]
    [InlineData(true, "async bundle test/base, async bundle test/top, Text True, async asset Text, all, done")]
    public void Dependencies_load_first_and_users_hear_before_the_strategy(bool async, string story) => Sandbox.Run(rig =>
    {
        // Text lies in test/top, which needs test/base, so the base has to be told first although
        // it is declared last.
        Bundles(new Bundle("test/top", ["Text.txt"], "test/base"), new Bundle("test/base", []));
        var told = new List<string>();
        var loader = ResLoader.Allocate("test", new Narrator(told));
        loader.Add2Load("Text", (ok, res) => told.Add($"{res.name} {ok}"));

        if (async)
        {
            loader.LoadAsync(() => told.Add("done"));
            rig.Step();
            // Three resources take part, the two bundles and the asset, so 1/3 means that one of
            // them is done after the first frame.
            Assert.Equal(1 / 3f, loader.progress);
            rig.Step(5);
        }
        else
        {
            loader.LoadSync();
        }

        Assert.Equal(story, string.Join(", ", told));
        Assert.Equal((true, 2), (loader.IsAllResLoadSuccess(), AssetBundleRes.s_ActiveCount));
        loader.Recycle2Cache();
        Assert.Equal(0, AssetBundleRes.s_ActiveCount);
    });

    [Theory]
    [InlineData("Resources/Gone", false)]
    [InlineData("InLostBundle", false)]
    [InlineData("SceneInLostBundle", false)]
    [InlineData("HotUpdateRes:never told where from", false)]
    [InlineData("InCycle", true)]
    public void An_asynchronous_load_completes_once_whatever_stands_in_its_way(string name, bool loads) => Sandbox.Run(Texts, rig =>
    {
        // The hen and egg bundles need each other, and the egg also needs itself, so following
        // dependencies without a check for repeats would not end.
        Bundles(
            new Bundle("test/lost", ["InLostBundle.txt", "SceneInLostBundle.scene.yaml"]),
            new Bundle("test/hen", ["InCycle.txt"], "test/egg"),
            new Bundle("test/egg", [], "test/hen", "test/egg"));
        // Must come after Bundles: the bundle stays known by name while its file is gone, so what
        // it contains is found but cannot be loaded.
        System.IO.File.Delete(FilePath.persistentDataPath4Res + "Assets/test/lost");
        var told = new List<string>();
        var loader = ResLoader.Allocate();
        loader.Add2Load(name, (ok, _) => told.Add(ok.ToString()), lastOrder: false);
        loader.Add2Load(A);

        loader.LoadAsync(() => told.Add("done"));
        rig.Step(10);

        // One result and one "done" is the whole list, so a listener or completion called twice
        // would fail here. The next check shows that A still loads beside the name that fails.
        Assert.Equal([loads.ToString(), "done"], told);
        Assert.NotNull(ResMgr.S.GetAsset<TextAsset>(A));
    });

    [Theory]
    [InlineData(A)]
    [InlineData(A, B)]
    public void A_load_completes_when_resources_in_flight_are_released(params string[] released) => Sandbox.Run(Texts, rig =>
    {
        int completions = 0;
        var loader = ResLoader.Allocate();
        loader.Add2Load([A, B]);
        loader.LoadAsync(() => completions++);

        // No frame has been stepped since LoadAsync, so both loads are still under way. Releasing
        // A leaves B to complete the loader; releasing both leaves nothing that could, and
        // completion must still come exactly once.
        loader.ReleaseRes(released);
        rig.Step(5);

        Assert.Equal(1, completions);
    });

    [Fact]
    public void A_recycled_loader_hears_nothing_and_its_next_user_is_not_disturbed() => Sandbox.Run(Texts, rig =>
    {
        var told = new List<string>();
        var loader = ResLoader.Allocate();
        loader.Add2Load(A, (_, _) =>
        {
            // Recycling inside a listener returns the loader to its pool while its old load is
            // still being reported. The next Allocate hands out the same instance, so old and new
            // listeners meet on one object.
            loader.Recycle2Cache();
            Assert.Same(loader, ResLoader.Allocate());
            loader.Add2Load(B, (ok, _) => told.Add($"new B {ok}"));
            loader.LoadAsync(() => told.Add("new done"));
        });
        loader.Add2Load(A, (_, _) => told.Add("old A"));
        loader.Add2Load(B, (_, _) => told.Add("old B"));

        loader.LoadAsync(() => told.Add("old done"));
        rig.Step(5);

        // The second listener for A, the one for B and the old completion were registered before
        // the recycling, so none of them may be heard.
        Assert.Equal(["new B True", "new done"], told);
    });

    [Fact]
    public void A_listener_that_throws_keeps_nobody_waiting() => Sandbox.Run(Texts, rig =>
    {
        int completions = 0;
        foreach (var loader in new[] { ResLoader.Allocate(), ResLoader.Allocate() })
        {
            // Both loaders wait for the same resource, so an exception escaping from the first
            // listener could keep the second loader from hearing of it.
            loader.Add2Load(A, (_, _) => throw new InvalidOperationException());
            loader.LoadAsync(() => completions++);
        }

        rig.Step(3);

        Assert.Equal((2, 2), (completions, rig.TakeExceptions().Count));
    });

    [Fact]
    public void With_nothing_left_to_load_the_listener_is_called_at_once() => Sandbox.Run(Texts, rig =>
    {
        var told = new List<string>();
        var loader = ResLoader.Allocate("test", new Narrator(told));
        loader.Add2Load(A);
        // Another loader finishes A after this one has queued it, which leaves this one with
        // nothing to wait for.
        ResLoader.Allocate().LoadSync(A);

        loader.LoadAsync(() => told.Add("done"));

        // No frame was stepped, so the call came from within LoadAsync. The missing "all" shows
        // that the strategy is not told in this case.
        Assert.Equal(["done"], told);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_can_be_dropped_early_with_or_without_its_assets(bool withAssets) => Sandbox.Run(rig =>
    {
        Bundles(new Bundle("test/a", ["Text.txt"]));
        var loader = ResLoader.Allocate();
        // The file is Text.txt, so this also shows that asset names are found regardless of case.
        var asset = loader.LoadSync("TEXT");

        loader.UnloadImage(withAssets);

        Assert.Equal((0, withAssets), (AssetBundleRes.s_ActiveCount, asset?.IsDestroyed));
    });

    [Fact]
    public void An_asset_abandoned_in_mid_load_gives_its_bundle_back() => Sandbox.Run(rig =>
    {
        Bundles(new Bundle("test/a", ["Text.txt"]));
        var loader = ResLoader.Allocate();
        loader.Add2Load("Text");
        loader.LoadAsync();
        // Stops at the moment when the asset itself is loading, which is when it depends on its
        // bundle.
        rig.RunUntil(() => ResMgr.S.GetRes("Text")?.resState == eResState.kLoading);

        loader.Recycle2Cache();
        // Recycling does not take the bundle away from a running load; it is given back within the
        // next two frames.
        Assert.Equal(1, AssetBundleRes.s_ActiveCount);
        rig.Step(2);

        Assert.Equal((0, eResState.kWaiting), (AssetBundleRes.s_ActiveCount, ResMgr.S.GetRes("Text")?.resState));
    });

    [Fact]
    public void Eight_tasks_run_at_a_time_in_posting_order() => Sandbox.Run(rig =>
    {
        var started = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            ResMgr.S.PostIEnumeratorTask(new Chore(i, started));
        }

        // Chore i needs i + 1 frames. Chores 0 to 7 start while being posted; after one step only
        // chore 0 has finished, and its place goes to chore 8 while chore 9 waits.
        Assert.Equal(Enumerable.Range(0, 8), started);
        rig.Step();
        Assert.Equal(Enumerable.Range(0, 9), started);
    });

    [Fact]
    public void The_newest_matching_prefix_decides_the_kind() => Sandbox.Run(rig =>
    {
        ResFactory.RegisterResCreate("Resources/Web/", NetTextRes.Allocate);

        Assert.IsType<NetTextRes>(ResFactory.Create("Resources/Web/x"));
        // Matching is case-sensitive: "web" misses the new prefix and falls back to the general
        // one for resources.
        Assert.IsType<InternalRes>(ResFactory.Create("Resources/web/x"));
    });

    [Fact]
    public void Nothing_is_released_while_the_application_quits() => Sandbox.Run(Texts, rig =>
    {
        var loader = ResLoader.Allocate();
        loader.LoadSync(A);
        MonoSingleton.isApplicationQuit = true;

        loader.Recycle2Cache();

        // The count would be 0 after an ordinary recycling; with the quit flag set the reference
        // stays.
        Assert.Equal(1, ResMgr.S.GetRes(A)?.refCount);
    });

    /// <summary>Takes one frame more than its number.</summary>
    private sealed class Chore(int number, List<int> started) : IEnumeratorTask
    {
        public IEnumerator StartIEnumeratorTask(Action finishCallback)
        {
            started.Add(number);
            for (int frame = 0; frame <= number; frame++)
            {
                yield return null;
            }

            finishCallback();
        }
    }

    /// <summary>
    /// The synchronous and asynchronous hooks write different words, so the story also shows which
    /// path was taken.
    /// </summary>
    private sealed class Narrator(List<string> told) : AbstractResLoaderStrategy
    {
        public override void OnAllTaskFinish(IResLoader loader) => told.Add("all");

        public override void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => told.Add("sync bundle " + res.name);

        public override void OnSyncLoadFinish(IResLoader loader, AssetRes res) => told.Add("sync asset " + res.name);

        public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => told.Add("async bundle " + res.name);

        public override void OnAsyncLoadFinish(IResLoader loader, AssetRes res) => told.Add("async asset " + res.name);
    }
}
