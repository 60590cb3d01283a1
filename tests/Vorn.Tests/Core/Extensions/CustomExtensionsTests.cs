/*
 * Exercises the helpers of CustomExtensions and its neighbours: vibration, dates and stamps,
 * delayed calls, creation by type name, text conversion, shuffling, and work on scene objects,
 * textures, sprites and animators. Most tests run in a sandbox whose rig supplies the clock,
 * frames, assets and log, so exact dates and frame numbers can be expected. The two private
 * classes at the end are there to be named to CreateHandler, which must turn one down and survive
 * the other.
 */
using Halden.Device;

namespace Vorn.Tests.Core.Extensions;

public class CustomExtensionsTests
{
    [Fact]
    public void A_buzz_honours_the_switch_and_every_vibrator_call_is_answered() => Sandbox.Run(rig =>
    {
        CustomExtensions.DoBuzz(10);
        StoredSettings.SetInt(EngineDefine.BUZZ_STATE, 0);
        CustomExtensions.DoBuzz(50);
        // The pattern is still that of the first buzz, so the one of 50 never reached the vibrator
        // once the setting was 0.
        Assert.Equal([0, 10], Vibrator.Instance.Pattern);

        CustomVibration.Vibrate();
        CustomVibration.Vibrate([1, 2, 3], 1);
        CustomVibration.Cancel();
        Assert.Equal((3, 0), (Vibrator.Instance.Requests, Vibrator.Instance.Pattern.Count));
    });

    /// <summary>
    /// The sandbox's today is 03/14/2026. A past date gives the days gone by and is replaced by
    /// today, while today or a later date is kept, in whatever form it was written. The result -1
    /// has two meanings: tomorrow's date, which is kept, and unreadable text, which is replaced. An
    /// empty setting gives 999999.
    /// </summary>
    [Theory]
    [InlineData("", 999999, "03/14/2026")]
    [InlineData("2026-03-14", 0, "2026-03-14")]
    [InlineData("03/13/2026", 1, "03/14/2026")]
    [InlineData("02/28/2026", 14, "03/14/2026")]
    [InlineData("03/16/2026", -2, "03/16/2026")]
    [InlineData("03/15/2026", -1, "03/15/2026")]
    [InlineData("no date", -1, "03/14/2026")]
    public void A_new_day_is_counted_from_the_stored_date(string stored, int days, string storedAfter) => Sandbox.Run(rig =>
    {
        StoredSettings.SetString("day", stored);

        Assert.Equal((days, storedAfter), (CustomExtensions.CheckIsNewDay("day"), StoredSettings.GetString("day")));
    });

    /// <summary>
    /// The clock reads 01:00:02.600 in a zone one hour ahead, so unix time is 2600 milliseconds and
    /// the local stamp is 3600000 more.
    /// </summary>
    [Fact]
    public void Local_stamps_differ_from_unix_time_by_the_zone() => Sandbox.Run(
        new RigOptions { Now = new DateTimeOffset(1970, 1, 1, 1, 0, 2, 600, TimeSpan.FromHours(1)) },
        rig =>
        {
            Assert.Equal(("3602600", "3602"), (CustomExtensions.GetTimeStamp(), CustomExtensions.GetTimeStamp(Time.LocalNow)));
            // Whole seconds are rounded here, 2.6 to 3, whereas the local stamp above cuts 3602.6
            // down to 3602.
            Assert.Equal(("2600", "3"), (CustomExtensions.GetTimeStampUni(), CustomExtensions.GetTimeStampUniSec()));
            Assert.Equal(2600, CustomExtensions.CurrentTimeMillis());
            // The stamp is in milliseconds and the addition in seconds: "1000" and 2 make 3000.
            // From there to the local 3602600 it is 3599.6 seconds, cut to 3599.
            Assert.Equal(3599, CustomExtensions.GetSecFromTimestamps(CustomExtensions.GetTimeStampAfterSec("1000", 2)));
        });

    /// <summary>
    /// With the time scale at 0, a wait in scaled time would never end. A negative delay still
    /// waits for the next frame, and 20 steps leave room to notice a second call.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(0.11f, 7)]
    public void A_delayed_call_waits_real_time_and_at_least_a_frame(float delay, long frame) => Sandbox.Run(rig =>
    {
        List<long> calledIn = [];
        Time.Scale = 0f;
        AppLoopMgr.S.CallWithDelay(() => calledIn.Add(Time.FrameCount), delay);
        rig.Step(20);

        Assert.Equal([frame], calledIn);
    });

    [Fact]
    public void A_handler_of_the_wrong_type_is_never_constructed() => Sandbox.Run(rig =>
    {
        Assert.IsType<AbstractSDKAdapter>(CustomExtensions.CreateHandler<ISDKAdapter>("Vorn.AbstractSDKAdapter"));
        // The type exists but doesn't implement the interface, so the result is null with no error
        // logged and no instance made. Only the unknown name is logged as an error.
        Assert.Null(CustomExtensions.CreateHandler<ISDKAdapter>(typeof(Bystander).FullName));
        Assert.Null(CustomExtensions.CreateHandler<ISDKAdapter>("Vorn.Nothing"));
        // The constructor does run here, and its exception is logged as itself, not inside the
        // wrapper that reflection puts around it.
        Assert.Null(CustomExtensions.CreateHandler<Faulty>(typeof(Faulty).FullName));

        Assert.Equal(0, Bystander.Made);
        Assert.Equal(["Not Find Handler Class:Vorn.Nothing"], rig.Messages(LogKind.Error));
        Assert.Equal(["IOException: faulty"], rig.TakeExceptions());
    });

    [Fact]
    public void Texts_convert_exactly_or_raise_a_format_error()
    {
        // Without alpha the last two digits are accepted but ignored; with it, hex 40 becomes 64.
        Assert.Equal(Color.FromBytes(255, 128, 0), CustomExtensions.HexToColor("FF800040"));
        Assert.Equal(Color.FromBytes(255, 128, 0, 64), CustomExtensions.HexToColor("FF800040", alpha: true));
        Assert.Equal(LogLevel.Error, CustomExtensions.GetStringEnum<LogLevel>("Error"));
        // All leading copies of a single character go and trailing ones stay, but a text of two
        // characters trims nothing.
        Assert.Equal(("abx", "xxab"), ("xxabx".TrimHeadChar("x"), "xxab".TrimHeadChar("xx")));
        Assert.All(["FF80", "#FF8000"], text => Assert.Throws<FormatException>(() => CustomExtensions.HexToColor(text)));
        // Names must match in case, and a number is refused although Enum.Parse would take it.
        Assert.All(["error", "2"], text => Assert.Throws<FormatException>(() => CustomExtensions.GetStringEnum<LogLevel>(text)));
    }

    [Fact]
    public void Shuffles_keep_every_item_and_only_one_draws_from_the_shared_sequence() => Sandbox.Run(rig =>
    {
        int[] sorted = [.. Enumerable.Range(0, 20)];
        List<int> list = [.. sorted];
        RandomHelper.seed = 0;

        list.ShuffleList();
        int[] shuffled = [.. list];
        // ShuffleList must leave the shared seed untouched, or it would shift the draws of code
        // that relies on that sequence.
        Assert.Equal(0, RandomHelper.seed);

        // GetRandomList moves the items out and leaves the list empty, so the shuffled order had
        // to be copied beforehand.
        var drawn = CustomExtensions.GetRandomList(list);
        Assert.Empty(list);
        Assert.NotEqual(sorted, shuffled);
        Assert.NotEqual(shuffled, drawn);
        Assert.Equal(sorted, drawn.Order());
    });

    [Fact]
    public void A_ui_object_is_placed_over_the_same_pixel_as_a_point_of_the_scene() => Sandbox.Run(rig =>
    {
        var scene = rig.Build("{at: [0, 3, -8], turn: [15, 0, 0], Camera: {}}").RequireComponent<Camera>();
        // An orthographic size of 640 shows 1280 units of height, so on a screen 1280 pixels high
        // one pixel is one unit. That lets the expected position add pixel offsets from the
        // screen's centre straight to the camera's x of 500.
        var ui = rig.Build("{at: [500, 0, -10], Camera: {orthographic: true, orthographicSize: 640}}").RequireComponent<Camera>();
        Transform byPoint = new SceneObject("a").Transform, byPixel = new SceneObject("b").Transform;
        var point = new Vector3(1, 2, 3);
        var pixel = scene.WorldToScreenPoint(point);

        CustomExtensions.ScenePosition2UIPosition(scene, ui, point, byPoint);
        CustomExtensions.ScreenPosition2UIPosition(scene, ui, pixel, byPixel);

        var expected = new Vector3(500 + pixel.X - (Screen.Width / 2), pixel.Y - (Screen.Height / 2), 0);
        Assert.All([byPoint, byPixel], target => Assert.Near(expected, target.Position, 0.01f));
    });

    /// <summary>
    /// Both a and b come before c, the child of a, which shows the order by level. The walk visits
    /// the inactive b, but the kinematic change doesn't, so b keeps true. The tagged c ends
    /// kinematic although false was asked for.
    /// </summary>
    [Fact]
    public void A_walk_goes_level_by_level_and_bodies_are_reached_only_where_active() => Sandbox.Run(rig =>
    {
        var root = rig.Build("""
            children:
              - {name: a, RigidBody: {isKinematic: true}, children: [{name: c, tag: StayKinematic, RigidBody: {}}]}
              - {name: b, active: false, RigidBody: {isKinematic: true}}
            """);
        string seen = "";

        root.SetRigidBodiesKinematic(false);
        root.IterateGameObject(
            each => seen += each.GetComponent<RigidBody>() is { } body ? $"{each.Name}:{body.IsKinematic} " : "");

        Assert.Equal("a:False b:True c:True ", seen);
    });

    [Fact]
    public void A_render_texture_is_copied_from_its_bottom_left_corner() => Sandbox.Run(rig =>
    {
        var (target, drawn) = (new RenderTexture(1, 3), new Texture(1, 3));
        new byte[] { 10, 0, 0, 255, 20, 0, 0, 255, 30, 0, 0, 255 }.CopyTo(drawn.Pixels, 0);
        new SceneObject("camera").AddComponent<Camera>().Target = target;
        rig.Platform.Painter = _ => drawn;

        var copy = target.toTexture2D(2);

        // Rows are stored from the top. A square of 2 takes the lower two rows, 20 and 30, and
        // leaves out 10; the second column lies outside the source's width of 1 and stays zero.
        Assert.Equal([20, 0, 0, 255, 0, 0, 0, 0, 30, 0, 0, 255, 0, 0, 0, 0], copy.Pixels);
    });

    [Fact]
    public void A_sprite_is_found_by_its_own_name_before_the_one_in_a_set() => Sandbox.Run(
        new RigOptions
        {
            Assets = { ["Art/Star.svg"] = "<svg width='1' height='1'/>", ["Set.config.yaml"] = "SpritesData: {m_SpriteList: [Art/Star]}" },
        },
        rig =>
        {
            var loader = ResLoader.Allocate();

            Assert.Equal("Star", loader.FindSprite("no such set", "Resources/Art/Star")?.Name);
            // Checked before the next lookups so that it speaks for the first alone: the missing
            // set causes no error because the sprite is found by its own name.
            Assert.Empty(rig.Messages(LogKind.Error));
            Assert.Equal("Star", loader.FindSprite("Resources/Set", "Star")?.Name);
            Assert.Null(loader.FindSprite("Resources/Set", "Moon"));
        });

    /// <summary>
    /// Both ways of sampling must hold their moment while a second passes. Playing then starts from
    /// the beginning: one second of the two-second clip gives 0.5, where going on from 0.75 would
    /// give 1.25.
    /// </summary>
    [Fact]
    public void A_sampled_animation_holds_its_moment_until_it_is_played() => Sandbox.Run(
        new RigOptions { Assets = { ["Test.animator.yaml"] = "states: {Idle: {clip: {length: 1}}, Wave: {clip: {length: 2}}}" } },
        rig =>
        {
            var (frozen, paused) = (NewAnimator(), NewAnimator());

            frozen.SampleAnim("Wave", 0.25f);
            paused.SampleAnim("Wave", 0.75f, layer: 0);
            rig.Advance(1);
            Assert.Equal((0.25f, 0.75f), (frozen.ProgressOf("Base Layer.Wave"), paused.ProgressOf("Base Layer.Wave")));

            frozen.PlayAnim("Wave");
            paused.PlayAnim("Wave");
            rig.Advance(1);
            Assert.All([frozen, paused], animator => Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 0.01f));

            Animator NewAnimator() => rig.Build("Animator: {graph: Test}").RequireComponent<Animator>();
        });

    private sealed class Faulty
    {
        private Faulty() => throw new IOException("faulty");
    }

    /// <summary>A class that is no adapter, and counts the times it is made.</summary>
    private sealed class Bystander
    {
        /// <summary>
        /// The constructor is private, like that of Faulty, so only reflection from outside can
        /// raise the count.
        /// </summary>
        private Bystander() => Made++;

        public static int Made { get; private set; }
    }
}
