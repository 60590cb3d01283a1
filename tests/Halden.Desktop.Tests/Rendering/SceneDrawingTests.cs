/*
 * Checks how the renderer draws cameras, materials, shadows and previews, by pixels captured from
 * a hidden window. Each test runs through Draw, which opens the window, hands it over with the
 * rig, and looks for an OpenGL error at the end. Card puts a coloured square into the scene, and
 * Pixels captures the window and reads single points. The two tests of kept shadows capture each
 * frame twice, with PixelsDifferingFromFresh, and leave the verdict over all frames to
 * AssertFewDiffer.
 */
using Halden.Desktop.Window;

namespace Halden.Desktop.Tests.Rendering;

[Collection(nameof(GameWindow))]
public class SceneDrawingTests
{
    private const string BlackView = "Camera: {clear: Color, background: '000000'}";

    private static readonly Color Blue = new(0f, 0f, 1f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Looking_along_z_shows_x_to_the_right_and_y_up_and_only_the_camera_s_layers(bool orthographic) => Draw((rig, window) =>
    {
        rig.Build(BlackView).RequireComponent<Camera>().Orthographic = orthographic;
        Card(rig, "at: [1.5, 0, 8]", Color.Red);
        Card(rig, "at: [0, 3, 8]", Blue);
        Card(rig, "at: [-1.5, 0, 8], layer: Hidden", Color.White);

        // Column 70 is right of the middle and row 30 above it, as rows count from the top. The
        // third card would cover column 20 if the camera saw its layer.
        Assert.Equal([Color.Red, Blue, Color.Black], Pixels(window, (70, 80), (45, 30), (20, 80)));
    });

    [Fact]
    public void See_through_things_blend_from_far_to_near_and_fade_with_their_alpha() => Draw((rig, window) =>
    {
        rig.Build(BlackView);
        var near = Card(rig, "at: [0, 0, 3]", Color.Red).OwnMaterial;
        // The far card is built last, so drawing in the order of building would put it on top: at
        // a near alpha of 0.6 that gives (0.3, 0, 0.5), where the right order gives (0.6, 0, 0.2).
        Card(rig, "at: [0, 0, 4]", Blue).OwnMaterial.SetFloat(Material.AlphaParameter, 0.5f);

        foreach (float alpha in new[] { 1f, 0.6f, 0f })
        {
            near.SetFloat(Material.AlphaParameter, alpha);
            var seen = Pixels(window, (45, 80))[0];
            Assert.Near(new Vector3(alpha, 0f, (1f - alpha) / 2f), seen.Rgb, 0.01f);
        }
    });

    [Fact]
    public void A_lit_face_shows_from_its_front_only_also_when_it_is_mirrored() => Draw((rig, window) =>
    {
        rig.Build(BlackView);
        Card(rig, "at: [0, 3, 8]", Color.White, Shader.Toy);
        // Mirroring reverses the winding of the card's triangles but not the side that faces the
        // camera, so it has to stay visible. The card below is truly turned away.
        Card(rig, "at: [0, 0, 8], scale: [-1, 1, 1]", Color.White, Shader.Toy);
        Card(rig, "at: [0, -3, 8], turn: [0, 180, 0]", Color.White, Shader.Toy);

        Assert.Equal([true, true, false], Pixels(window, (45, 30), (45, 80), (45, 130)).Select(pixel => pixel.G > 0.5f));
    });

    [Theory]
    [InlineData(8, 8)]
    [InlineData(9, 5)]
    public void A_texture_seen_from_afar_shows_the_average_of_its_pixels(int width, int height) => Draw((rig, window) =>
    {
        rig.Build(BlackView);
        var checks = new Texture(width, height);
        for (int i = 0; i < width * height; i++)
        {
            checks.SetPixel(i % width, i / width, (i % width) % 2 == (i / width) % 2 ? Color.Red : Blue);
        }

        checks.Apply();
        // With 64 repeats, many texels fall on one pixel, and picking a single one would give pure
        // red or pure blue. The 9 x 5 texture has 23 red texels and 22 blue ones, an average still
        // well within the tolerance.
        var card = Card(rig, "at: [0, 0, 2], scale: 2", Color.White);
        (card.Material!.Texture, card.Material.Tiling) = (checks, new Vector2(64f));

        var seen = Pixels(window, (45, 80))[0];
        Assert.Near(new Vector3(0.5f, 0f, 0.5f), seen.Rgb, 0.06f);
    });

    [Fact]
    public void A_caster_lays_a_tinted_shadow_away_from_the_sun_and_the_fog_hides_the_distance() => Draw((rig, window) =>
    {
        var air = rig.Build("Atmosphere: {sunDirection: [-1, 1, 0], fogStart: 20, fogEnd: 30}").RequireComponent<Atmosphere>();
        var camera = rig.Build("{Camera: {}, at: [0, 4, -8], turn: [20, 0, 0]}").RequireComponent<Camera>();
        Card(rig, "turn: [90, 0, 0], scale: 100", Color.White, Shader.Toy).CastsShadows = false;
        // The light travels along (1, -1, 0), so from a height of 2 the shadow lands 2 further
        // along x, centred on x = 1. The ground at x = -1.5 is straight below the roof and yet
        // lit.
        var roof = Card(rig, "at: [-1, 2, 0], turn: [90, 0, 0]", Color.Red, Shader.Toy);

        var shadow = Ground(1f, 0f);
        Assert.True(shadow.R < 0.8f && shadow.B > shadow.R + 0.1f, $"The shadow is {shadow}.");
        Assert.InRange(Ground(-1.5f, 0f).R, 0.95f, 1f);
        Assert.Near(air.Horizon.Rgb, Ground(0f, 30f).Rgb, 0.02f);

        // The same spot has to turn bright once the roof casts nothing, which shows that the
        // darkness was its shadow.
        roof.CastsShadows = false;
        Assert.InRange(Ground(1f, 0f).R, 0.95f, 1f);

        Color Ground(float x, float z)
        {
            // Viewport heights count from the bottom and picture rows from the top, hence 1 - Y:
            // the point (0.5, 0.25) is column 45, row 120.
            var point = camera.WorldToViewportPoint(new Vector3(x, 0f, z));
            return Pixels(window, ((int)(point.X * 90), (int)((1f - point.Y) * 160)))[0];
        }
    });

    [Fact]
    public void Kept_shadows_match_those_drawn_afresh_in_every_frame_while_the_camera_travels() => Draw((rig, window) =>
    {
        rig.Build("Atmosphere: {sunDirection: [-1, 1.5, 1], fogStart: 60, fogEnd: 90}");
        var camera = rig.Build("{Camera: {}, at: [0, 4, -8], turn: [15, 0, 0]}").RequireComponent<Camera>();
        Card(rig, "at: [-50, 0, -20], turn: [90, 0, 0], scale: 100", Color.White, Shader.Toy).CastsShadows = false;
        var posts = Enumerable.Range(0, 24)
            .Select(i => Card(rig, $"at: [{(i % 2 * 3.5f) - 2f}, 0, {i * 2.5f}], scale: [0.5, 1.5, 1]", Color.Red, Shader.Toy))
            .Append(Card(rig, "at: [-0.5, 1.2, 0], turn: [90, 0, 0], scale: [1, 80, 1]", Color.Red, Shader.Toy))
            .ToList();
        posts.ForEach(post => post.Material!.TwoSided = true);
        // This card moves in every frame, just ahead of the camera, so its shadow can't be kept
        // from one frame to the next.
        var mover = Card(rig, "at: [0, 1, 2], turn: [60, 0, 0]", Blue, Shader.Toy);

        var differing = new List<int>();
        for (int frame = 1; frame <= 80; frame++)
        {
            rig.Step();
            // It bobs as it does while the runner jumps, which sets the map's heights on another start now and then.
            camera.Transform.Position += new Vector3(frame % 7 == 0 ? 0.1f : -0.01f, MathF.Sin(frame * 0.2f) * 0.15f, 0.3f);
            mover.Transform.Position = camera.Transform.Position + new Vector3(MathF.Sin(frame * 0.3f), -3f, 9f);
            // The post removed here and the one moved at frame 40 are still ahead of the camera,
            // so a kept shadow that outlives its caster shows up as a difference.
            if (frame == 20)
            {
                posts[7].SceneObject.Destroy();
            }
            else if (frame == 40)
            {
                posts[11].Transform.Position += Vector3.Right * 1.5f;
            }

            differing.Add(PixelsDifferingFromFresh(window, camera));
        }

        AssertFewDiffer(differing);
    });

    [Fact]
    public void A_still_caster_met_far_away_has_the_shadow_of_its_finer_mesh_when_the_camera_comes_near() => Draw((rig, window) =>
    {
        rig.Build("Atmosphere: {sunDirection: [-1, 2, -0.5], fogStart: 60, fogEnd: 90}");
        var camera = rig.Build("{Camera: {}, at: [0, 3, -6], turn: [20, 0, 0]}").RequireComponent<Camera>();
        Card(rig, "at: [-50, 0, -20], turn: [90, 0, 0], scale: 100", Color.White, Shader.Toy).CastsShadows = false;

        // Each ball comes into the map with a coarse shadow, and the camera's distance asks for finer ones as it nears.
        var ball = Assets.Require<Mesh>("Models/Track/RedBall");
        // The reductions have to exist before the balls are built, or the first shadows would be
        // drawn from the full mesh and never be coarse.
        rig.AwaitWorker(() => ball.Reductions.Length > 0);
        rig.Build("{use: Track/RedBall, at: [1.4, 0, 14], scale: 3, repeat: {count: 6, step: [-0.5, 0, 4]}}");

        var differing = new List<int>();
        for (int frame = 1; frame <= 100; frame++)
        {
            rig.Step();
            // The camera goes from z = -6 to z = 19, past the first ball, while the balls stand
            // still: only the change of mesh can call for a new shadow.
            camera.Transform.Position += Vector3.Forward * 0.25f;
            differing.Add(PixelsDifferingFromFresh(window, camera));
        }

        AssertFewDiffer(differing);
    });

    [Fact]
    public void A_preview_reaches_the_canvas_upright_on_a_clear_background_with_smooth_edges() => Draw((rig, window) =>
    {
        var preview = rig.Build("Camera: {clear: Color, sees: Preview}").RequireComponent<Camera>();
        var screen = rig.Build("""
            Canvas: {}
            children: [{UiRect: {size: [720, 1280]}, Image: {color: 0000ff}}, {UiRect: {size: [720, 1280]}, RawImage: {}}]
            """);
        // The target has the size of the window's picture, and the raw image lies over the blue
        // one, which shows wherever the preview is transparent.
        screen.FindAllInChildren<RawImage>()[0].Texture = preview.Target = new RenderTexture(90, 160);
        Card(rig, "at: [0, 3, 8], turn: [0, 0, 10], layer: Preview", Color.Red);

        Assert.Equal([Color.Red, Blue], Pixels(window, (45, 30), (45, 130)));
        var alphas = window.Renderer.Capture(preview).Pixels.Chunk(Texture.BytesPerPixel).Select(pixel => pixel[3]);
        // The card is tilted by 10 degrees so that its edges cut through pixels. Without
        // smoothing, alpha would be only 0 or 255 and the count zero.
        Assert.InRange(alphas.Count(alpha => alpha is > 30 and < 225), 40, 300);
    });

    [Fact]
    public void A_running_scene_allocates_nothing_and_what_it_leaves_on_the_GPU_does_not_pile_up() => Draw((rig, window) =>
    {
        int[] left = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var level = rig.Build("""
                Camera: {}
                children:
                  - {use: Cast/RunnerBody, at: [0, -1, 4]}
                  - {use: Track/RedDoor, at: [0, -1, 8]}
                  - {at: [0, 0, 6], ParticleSystem: {loops: true, playsOnEnable: true, rate: 20}}
                """);
            Frames(60);

            // Buffers grow and reductions arrive during the first frames.
            Assert.Contains(Enumerable.Range(0, 100), _ => Frames(10) == 0);

            level.Destroy();
            Frames(61);
            return window.Renderer.GpuObjectCount;
        })];

        // The three counts have to be equal, not zero, since what the levels share may stay on the
        // GPU. A leak in each round would make them climb.
        Assert.Single(left.Distinct());

        long Frames(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < count; i++)
            {
                rig.Step();
                window.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    private static void Draw(Action<Rig, GameWindow> body) => Sandbox.Run(rig =>
    {
        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        body(rig, window);
        // OpenGL holds an error until it is asked for, so one look at the end covers the whole
        // body. A body that throws never gets here.
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.Gl.GetError());
    });

    // A square of 2 x 2 that faces -z.
    private static MeshRenderer Card(Rig rig, string place, Color color, Shader? shader = null)
    {
        // Each card gets a material and a mesh of its own, so a test can change one card without
        // touching the others.
        var card = rig.Build($"{{{place}, MeshRenderer: {{}}}}").RequireComponent<MeshRenderer>();
        card.Material = new Material(shader ?? Shader.Unlit) { Color = color };
        card.Mesh = new Mesh();
        card.Mesh.AddQuad(Vector3.Zero, Vector3.Right, Vector3.Up, Color.White);
        card.Mesh.Apply();
        return card;
    }

    /// <summary>Draws a frame with the kept shadows, as the window does, and again with all shadows drawn afresh.</summary>
    private static int PixelsDifferingFromFresh(GameWindow window, Camera camera)
    {
        var kept = window.Renderer.Capture(camera, 180, 320);
        window.Renderer.KeepsShadows = false;
        var afresh = window.Renderer.Capture(camera, 180, 320);
        window.Renderer.KeepsShadows = true;
        // A pixel counts once, however many of its channels differ by more than 12 of 255: 100
        // against 112 passes, 100 against 113 counts.
        return kept.Pixels.Chunk(Texture.BytesPerPixel).Zip(afresh.Pixels.Chunk(Texture.BytesPerPixel))
            .Count(pair => pair.First.Zip(pair.Second).Any(channel => Math.Abs(channel.First - channel.Second) > 12));
    }

    /// <summary>Checks every frame, and names the worst, counting from 1.</summary>
    /// <remarks>
    /// A kept texel was drawn where the map lay when it came into view, and rounds a little otherwise than one drawn where
    /// the map lies now: so a few pixels at the edges of soft shadows may differ faintly. A kept shadow that is wrong differs
    /// in dozens.
    /// </remarks>
    private static void AssertFewDiffer(List<int> differing)
    {
        // The first of equally bad frames is named. The list must not be empty, as Max throws
        // then.
        int worst = differing.IndexOf(differing.Max());
        Assert.True(differing[worst] <= 8, $"{differing[worst]} pixels differ in frame {worst + 1}.");
    }

    private static Color[] Pixels(GameWindow window, params (int X, int Y)[] points)
    {
        // Every call captures anew, so a change made just before it is seen, and all the points of
        // one call come from the same picture.
        var picture = window.Renderer.Capture(null, 90, 160);
        return [.. points.Select(point => picture.GetPixel(point.X, point.Y))];
    }
}
