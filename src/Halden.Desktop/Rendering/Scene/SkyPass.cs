/*
 * Draws the sky with one full-screen program, from the view's light and the camera's axes, and
 * paints its cloud texture on the first draw and again when the cover changes.
 */
using Silk.NET.OpenGL;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>Fills what the solid objects have left of the picture with the sky and its drifting clouds.</summary>
internal sealed class SkyPass(GL gl, TextureCache textures) : IDisposable
{
    private const double SecondsPerLap = 400;

    private readonly FullScreenPass pass = new(gl, "Sky.glsl");
    private Texture? clouds;
    private float cover;

    public void Draw(in SceneView view)
    {
        if (clouds == null || cover != view.Air.CloudCover)
        {
            clouds?.Destroy();
            clouds = CloudBand.Paint(cover = view.Air.CloudCover);
        }

        var (program, camera) = (pass.Program, view.Camera);
        // Half the picture's height at distance 1, about 0.58 for a field of view of 60 degrees.
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2f);
        program.Use();
        view.Describe(program);
        program.Set("uForward", camera.Transform.Forward);
        program.Set("uRight", camera.Transform.Right * halfHeight * camera.Aspect);
        program.Set("uUp", camera.Transform.Up * halfHeight);
        program.Set("uClouds", view.Air.Clouds.Rgb);
        // 500 game seconds give 0.25. The remainder is taken in double, before narrowing, to keep
        // its precision.
        program.Set("uDrift", (float)(Time.GameSeconds / SecondsPerLap % 1));
        textures[clouds].Bind();
        // This stays off on return; SurfacePrograms.Use sets it for each material.
        gl.DepthMask(false);
        pass.Draw();
    }

    public void Dispose() => pass.Dispose();
}
