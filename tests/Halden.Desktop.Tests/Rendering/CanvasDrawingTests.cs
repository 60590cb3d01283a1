/*
 * Checks how canvases and SVG sprites are drawn, by the pixels captured from a hidden window and
 * by the renderer's count of rasterisations. The scenes are built from text with the rig, and
 * rig.Step moves them on before window.Draw or Capture shows them. The tests of the pulsing
 * counter and the forecast panel note RasterCount after some frames of preparation and compare it
 * after the frames that matter.
 */
using Halden.Desktop.Rendering;
using Halden.Desktop.Window;

namespace Halden.Desktop.Tests.Rendering;

[Collection(nameof(GameWindow))]
public class CanvasDrawingTests
{
    /// <summary>
    /// A white square whose top left quarter is red, so that a picture drawn mirrored or upside
    /// down has its red in the wrong quarter.
    /// </summary>
    private static readonly RigOptions Flag = new()
    {
        Assets =
        {
            ["Flag.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
                  <rect width="2" height="2" fill="#fff"/><rect width="1" height="1" fill="#f00"/>
                </svg>
                """,
        },
    };

    [Fact]
    public void Edges_are_sharp_upright_and_clipped_at_every_window_size() => Sandbox.Run(Flag, rig =>
    {
        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        rig.Build("""
            Canvas: {}
            children:
              - {UiRect: {anchor: TopLeft, position: [0.3, -0.3], size: 80}, Image: {sprite: Flag}}
              - UiRect: {anchor: TopLeft, position: [120, 0], size: 40}
                RectClip: {}
                children: [{Image: {color: ff000080}}]
            """);
        rig.Step();

        // The sprite's offset of 0.3 is 0.225 of a pixel at the first density and 0.45 at the
        // second, both under half a pixel, so its edges have to land on whole pixels with no
        // blended column.
        foreach (float density in new[] { 0.75f, 1.5f })
        {
            var picture = window.Renderer.Capture(null, (int)(Screen.Width * density), (int)(Screen.Height * density));
            int step = (int)(40 * density);
            // The first and last pixel of each band of 40 units: at density 0.75 a step is 30
            // pixels, and the columns are 0, 29, 30, 59 and so on up to 120.
            int[] columns = [0, step - 1, step, (2 * step) - 1, 2 * step, (3 * step) - 1, 3 * step, (4 * step) - 1, 4 * step];
            var (red, white, black, dark) = (Color.Red, Color.White, Color.Black, Color.FromBytes(128, 0, 0));

            Assert.Equal([red, red, white, white, black, black, dark, dark, black], columns.Select(x => picture.GetPixel(x, step - 1)));
            // One row further down lies the sprite's lower half, which is all white, and the clip
            // of 40 units has ended, so its band is black.
            Assert.Equal([white, white, white, white, black, black, black, black, black], columns.Select(x => picture.GetPixel(x, step)));
        }
    });

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(20)]
    [InlineData(21)]
    public void An_effect_lies_between_the_canvases_by_its_sorting_order(int order) => Sandbox.Run(rig =>
    {
        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        rig.Build($$$"""
            layer: UI
            children:
              - {name: Eye, Camera: {orthographic: true, orthographicSize: 6.4, clear: Nothing, sees: UI}}
              - Canvas: {camera: ../Eye}
                children:
                  - {Canvas: {overrideSorting: true, sortingOrder: 10}, UiRect: {anchor: Stretch}, Image: {color: ff0000}}
                  - {Canvas: {overrideSorting: true, sortingOrder: 20}, UiRect: {position: [50, 0]}, Image: {color: 0000ff}}
                  - scale: 100
                    ParticleSystem: {burst: 1, size: 8, colors: [00ff00], playsOnEnable: true, sortingOrder: {{{order}}} }
            """);
        rig.Step(3);

        var picture = window.Renderer.Capture(null, 90, 160);

        // Neither canvas has any green, so green means that the effect is in front. Column 42 has
        // only the red canvas, column 48 the blue one too. An equal order leaves the effect
        // behind: 10 gives (false, false), 11 and 20 give (true, false), and 21 gives (true,
        // true).
        Assert.Equal((order > 10, order > 20), (picture.GetPixel(42, 80).G > 0.5f, picture.GetPixel(48, 80).G > 0.5f));
    });

    [Fact]
    public void A_drawing_also_serves_as_a_plain_texture() => Sandbox.Run(Flag, rig =>
    {
        byte[] pixels = SvgDrawing.Rasterise((VectorTexture)Assets.Require<Sprite>("Flag").Texture);

        // Four pixels of four bytes, red, green, blue and alpha. Red comes first, so the rows run
        // from the top down.
        Assert.Equal("FF0000FF" + "FFFFFFFF" + "FFFFFFFF" + "FFFFFFFF", Convert.ToHexString(pixels));
    });

    [Fact]
    public void A_pulsing_counter_rasterises_and_allocates_nothing() => Sandbox.Run(Flag, rig =>
    {
        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        var box = rig.Build("{Canvas: {}, children: [{Image: {sprite: Flag}, children: [{Text: {value: '0123456789', outline: 4}}]}]}");
        var text = box.Transform.GetChild(0).GetChild(0).RequireComponent<Text>();
        // The strings are made before the measuring starts, as making them allocates. The counts
        // run from 95 to 124, so the text also grows from two digits to three.
        string[] counts = [.. Enumerable.Range(95, 30).Select(count => count.ToString())];
        box.Transform.GetChild(0).TweenScale(1.5f, 1f);
        for (int frame = 0; frame < 2; frame++)
        {
            rig.Step();
            window.Draw();
        }

        int rasters = window.Renderer.RasterCount;
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        foreach (string count in counts)
        {
            text.Value = count;
            rig.Step();
            window.Draw();
        }

        // Both counters are read before the assertion is entered, so what it allocates itself does
        // not count. Only this thread's allocations are seen.
        Assert.Equal((allocated, rasters), (GC.GetAllocatedBytesForCurrentThread(), window.Renderer.RasterCount));
    });

    [Fact]
    public void A_frame_that_needs_more_than_the_atlas_s_budget_is_not_rasterised_over_and_over() => Sandbox.Run(Flag, rig =>
    {
        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        var canvas = rig.Build("Canvas: {}").Transform;
        rig.Step();
        window.Draw();
        for (int i = 0; i < 5; i++)
        {
            rig.Build($"{{UiRect: {{size: {9000 + (i * 100)}}}, Image: {{sprite: Flag}}}}", canvas);
        }

        for (int frame = 0; frame < 6; frame++)
        {
            rig.Step();
            window.Draw();
        }

        // Ten rasterisations for five pictures is two for each over the six frames, where one for
        // each in every frame would make 30.
        Assert.Equal(10, window.Renderer.RasterCount);
    });

    [Fact]
    public void A_forecast_panel_shows_its_large_pictures_and_its_texts_unchanged_without_rasterising_them() => Sandbox.Run(Flag, rig =>
    {
        var panel = rig.Build("""
            UiRect: {anchor: Stretch}
            Canvas: {}
            children:
              - {UiRect: {anchor: Stretch}, children: [{UiRect: {anchor: Stretch, margin: [8, 8]}, Image: {sprite: Flag}}]}
              - {UiRect: {anchor: TopLeft, position: [100, -100], size: 200}, Image: {sprite: Flag}}
              - {UiRect: {anchor: TopLeft, position: [300, -300], size: [240, 160]}, Image: {sprite: Flag}}
              - {UiRect: {anchor: TopLeft, position: [400, -1500], size: [400, 120]}, Text: {value: GO, size: 90, outline: 6}}
            """);
        var counter = panel.FindAllInChildren<Text>(includeInactive: true).Single();

        // A counter writes its digits into the text once it is shown.
        counter.Value = "GO 70";
        rig.Step();
        byte[] expected;
        // This window is closed before the other opens, so the expected pixels come from a
        // renderer that was given no forecast.
        using (var first = new GameWindow(new PixelSize(90, 160), visible: false))
        {
            first.Draw();
            expected = first.Renderer.Capture(null, 90, 160).Pixels;
        }

        using var window = new GameWindow(new PixelSize(90, 160), visible: false);
        // The panel is hidden before the second window first draws, so that ordinary drawing can't
        // rasterise its pictures ahead of the forecast.
        panel.SetActive(false);
        rig.Step();
        window.Draw();
        var forecast = window.Renderer.ForecastPictures([panel]);
        RealTime.Await(() => forecast.IsCompleted, ChildProcess.Patience, "the forecast of the panel's pictures");
        counter.Value = "GO";
        // What the forecast made has to last through sixty frames in which the panel is hidden,
        // and the text has lost its digits meanwhile.
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Step();
            window.Draw();
        }

        int rasters = window.Renderer.RasterCount;
        counter.Value = "GO 70";
        panel.SetActive(true);
        rig.Step();
        window.Draw();

        // The sprites and glyphs were made ahead, at the sizes they are shown at, the backdrop's stretched over the screen.
        Assert.Equal(rasters, window.Renderer.RasterCount);
        Assert.Equal(expected, window.Renderer.Capture(null, 90, 160).Pixels);
    });
}
