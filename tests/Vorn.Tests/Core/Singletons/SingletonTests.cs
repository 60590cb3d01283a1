
/*
 * Covers both kinds of singleton: plain objects made on the first read of S, and components that
 * live on scene objects. Plain and Pathless read S from within their own set-up and count how
 * often that set-up ran, which exposes a second creation, a recursion or an instance handed out
 * too early. The component tests also follow the instances through scene loads, destruction and
 * the end of the application.
 */
namespace Vorn.Tests.Core.Singletons;

public class SingletonTests
{
    [Fact]
    public void Threads_that_race_for_a_plain_singleton_get_one_finished_instance() => Sandbox.Bare(() =>
    {
        var seen = new (Plain Instance, int SetUps)[32];
        // Instance and count are read together: a count of 0 would mean that a thread got the
        // instance before OnSingletonInit had finished.
        Parallel.For(0, seen.Length, i => seen[i] = (Plain.S, Plain.S.SetUps));

        Assert.Equal((Plain.S, 1), Assert.Single(seen.Distinct()));
        Assert.Same(Plain.S, Plain.S.SeenInSetUp);

        var fresh = Plain.ResetInstance();
        Assert.NotSame(seen[0].Instance, fresh);
        Assert.Same(fresh, Plain.S.SeenInSetUp);
    });

    [Theory]
    [InlineData("constructor")]
    [InlineData("set-up")]
    public void A_failed_creation_reaches_the_caller_and_is_tried_again(string failing) => Sandbox.Bare(() =>
    {
        Plain.Failing = failing;
        Assert.Equal(failing, Assert.Throws<InvalidOperationException>(() => Plain.S).Message);

        // Failing is static and would make the retry fail as well. The count of 1 then shows that
        // the second attempt ran set-up to its end.
        Plain.Failing = null;
        Assert.Equal(1, Plain.S.SetUps);
    });

    [Fact]
    public void Singletons_gather_on_their_declared_paths_and_outlive_scenes() => Sandbox.Run(
        new RigOptions { Assets = { ["Scenes/Next.scene.yaml"] = "children: []" } },
        rig =>
        {
            var (loop, handler, timer, loose) = (AppLoopMgr.S, MainThreadHandler.S, Timer.S, Pathless.S);
            Scenes.Load("Next");

            // Both classes end up on one scene object because they share a path; Pathless has none
            // and gets an object named after its type.
            Assert.Same(loop.SceneObject, handler.SceneObject);
            Assert.Equal("[App]/AppLoopMgr", loop.Transform.Path);
            Assert.Equal("Singleton of Pathless", loose.Transform.Path);
            // Had the load destroyed the timer, S would return a replacement, so comparing
            // instances proves survival.
            Assert.Same(timer, Timer.S);
            Assert.Same(loose, Pathless.S);
            Assert.Same(timer.Transform.Parent, GameObjectPoolMgr.S.Transform.Parent);
        });

    [Fact]
    public void An_instance_in_the_scene_is_adopted_and_replaced_once_it_is_destroyed() => Sandbox.Run(rig =>
    {
        var placed = rig.Build("Pathless: {}").RequireComponent<Pathless>();
        Assert.Same(placed, Pathless.S);
        // Adoption leaves the component in its scene, unlike the created singletons above, which
        // outlive a scene load.
        Assert.Same(Scenes.Current, placed.SceneObject.Scene);

        placed.SceneObject.DestroyNow();

        Assert.NotSame(placed, Pathless.S);
        Assert.Equal((1, 1), (placed.SetUps, Pathless.S.SetUps));
    });

    [Fact]
    public void No_singleton_is_made_once_the_application_quits() => Sandbox.Run(rig =>
    {
        var timer = Timer.S;
        MonoSingleton.isApplicationQuit = true;

        Assert.Null(Pathless.S);
        // Checks the scene as well, since S could return null and still have left a new component
        // behind. An instance made before the quit stays available.
        Assert.Null(Scenes.FindComponent<Pathless>());
        Assert.Same(timer, Timer.S);
    });

    [Fact]
    public void A_path_is_built_only_when_asked() => Sandbox.Run(rig =>
    {
        Assert.Null(GameObjectHelper.FindGameObject(null, "", build: true, dontDestroy: false));
        Assert.Null(GameObjectHelper.FindGameObject(null, "a/b", build: false, dontDestroy: false));

        var built = GameObjectHelper.FindGameObject(null, "a/b", build: true, dontDestroy: false);

        // With dontDestroy off, the new objects belong to the current scene and would go with it.
        Assert.Same(Scenes.Current, built?.Scene);
        Assert.Same(built, GameObjectHelper.FindGameObject(null, "a/b", build: false, dontDestroy: false));
    });

    private sealed class Plain : TSingleton<Plain>
    {
        public Plain() => FailIn("constructor");

        public static string? Failing { get; set; }

        public int SetUps { get; private set; }

        public Plain? SeenInSetUp { get; private set; }

        public override void OnSingletonInit()
        {
            FailIn("set-up");
            // S must already return this instance to the thread that is setting it up; creating
            // another one here would recurse without end.
            SeenInSetUp = S;
            SetUps++;
        }

        private static void FailIn(string place)
        {
            if (Failing == place)
            {
                throw new InvalidOperationException(place);
            }
        }
    }

    /// <summary>Reads its own accessor both when it wakes and while it is set up.</summary>
    private sealed class Pathless : TMonoSingleton<Pathless>
    {
        public int SetUps { get; private set; }

        public override void OnSingletonInit() => S.SetUps++;

        /// <summary>
        /// Runs while the component wakes, so S has to find one that the scene is still building
        /// instead of making a second.
        /// </summary>
        protected override void OnWake() => Assert.Same(this, S);
    }
}
