using Halden.Desktop.Rendering.Scene;
using Silk.NET.OpenGL;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering;

/// <summary>Draws a frame: the cameras that fill textures, then those on the screen, each group from the lowest order up.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly SceneRenderer scene;
    private readonly CanvasRenderer canvas;
    private readonly List<Camera> cameras = [];

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        canvas = new CanvasRenderer(gl, textures);
        scene = new SceneRenderer(gl, textures);
    }

    /// <summary>How many engine objects have a copy on the GPU.</summary>
    public int GpuObjectCount => textures.Count + scene.MeshCount;

    /// <inheritdoc cref="SceneRenderer.KeepsShadows"/>
    public bool KeepsShadows
    {
        get => scene.KeepsShadows;
        set => scene.KeepsShadows = value;
    }

    /// <summary>How many sprites and glyphs have been rasterised so far.</summary>
    public int RasterCount => canvas.RasterCount;

    public void Draw(DrawTarget screen)
    {
        canvas.BeginFrame();
        CollectCameras();
        screen.Clear(gl, Color.Black);

        // A camera that clears the screen would wipe out whatever the ones before it drew there.
        int firstSeen = cameras.FindLastIndex(static camera => camera is { Target: null, Clear: not CameraClear.Nothing });
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } texture)
            {
                DrawCamera(cameras[i], textures[texture].Target);
            }
            else if (i >= firstSeen)
            {
                DrawCamera(cameras[i], screen);
            }
        }

        canvas.Draw(null, screen);
        using var pass = TimedPass.Start("sweep");
        scene.EndFrame();
        canvas.EndFrame(screen);
        textures.EndFrame();
    }

    /// <summary>
    /// Drivers finish compiling a program only when it is first drawn with. This gets that over with at once, and not at the
    /// first door, fade or panel. It spoils the target's picture.
    /// </summary>
    /// <param name="camera">Any camera with a sky. Nothing else of the scene is looked at.</param>
    public void WarmUp(Camera camera, DrawTarget screen)
    {
        using var samples = new SampleTextures();
        scene.WarmUp(camera, textures[samples.Drawn].Target, samples);
        scene.WarmUp(camera, screen, samples);
        canvas.WarmUp(screen, samples);
    }

    /// <inheritdoc cref="CanvasRenderer.Forecast"/>
    public Task ForecastPictures(IEnumerable<SceneObject> templates) => canvas.Forecast(templates);

    /// <summary>Draws one camera's view, or the whole screen for null, and reads it back.</summary>
    public Texture Capture(Camera? camera, int width, int height)
    {
        using var sheet = new GpuTexture(gl, new RenderTexture(width, height));
        if (camera == null)
        {
            Draw(sheet.Target);
        }
        else
        {
            DrawCamera(camera, sheet.Target);
        }

        return sheet.ReadBack();
    }

    /// <summary>Captures at the logical size of what is drawn.</summary>
    public Texture Capture(Camera? camera)
    {
        var size = camera?.PixelSize ?? Screen.Size;
        return Capture(camera, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        scene.Dispose();
        canvas.Dispose();
        textures.Dispose();
    }

    private static (bool, int) Rank(Camera camera) => (camera.Target == null, camera.Order);

    private static int? NextSortingOrder(Camera camera, int above)
    {
        int? next = null;
        for (int i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (renderer.SortingOrder > above && camera.Sees.Contains(renderer.SceneObject.Layer))
            {
                next = Math.Min(next ?? int.MaxValue, renderer.SortingOrder);
            }
        }

        return next;
    }

    private void DrawCamera(Camera camera, DrawTarget target)
    {
        if (camera.Clear != CameraClear.Nothing)
        {
            scene.Draw(camera, target);
            canvas.Draw(camera, target);
            return;
        }

        // A camera that lies over others, as the UI's does, shows its renderers between its canvases, by their sorting orders.
        int from = int.MinValue;
        for (; NextSortingOrder(camera, above: from) is { } order; from = order)
        {
            canvas.Draw(camera, target, from, below: order);
            scene.Draw(camera, target, order);
        }

        canvas.Draw(camera, target, from);
    }

    private void CollectCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { IsRunning: true } camera)
            {
                int place = cameras.Count;
                while (place > 0 && Rank(cameras[place - 1]).CompareTo(Rank(camera)) > 0)
                {
                    place--;
                }

                cameras.Insert(place, camera);
            }
        }
    }
}
