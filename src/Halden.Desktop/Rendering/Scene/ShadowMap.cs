using Silk.NET.OpenGL;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>
/// Soft shadows for the ground in front of the camera. Casters are slid along the sun's rays onto a level map, which keeps
/// the greatest height, its square, and that there is a caster at all. Unlike depths these can be blurred, and their variance
/// then tells what share of the light is blocked: one small blur here, and a single texture fetch for each pixel.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int Width = 320;
    private const int Length = 576;
    private const int TextureUnitIndex = 1;

    // Where the map lies as seen from the camera: how far it reaches behind it, and how far below it the ground is expected.
    private const float Behind = 2f;
    private const float GroundBelow = 3f;

    // Heights run from 0 to 1 over this range, which starts far below the camera.
    private const float HeightRange = 18f;
    private const float LowestBelow = 14f;

    // The heights start on a step of this, and stay there until the camera has risen or sunk this far from where that puts
    // them, so that the map's still part keeps while the camera bobs and jumps.
    private const float HeightStep = 0.5f;
    private const float HeightSlack = 1.5f;

    // The map turns with the camera by steps of this many degrees, so that its still part keeps while the camera sways.
    private const float HeadingStep = 3f;

    // Texels are longer than wide, because the ground is seen foreshortened.
    private static readonly Vector3 Texel = new(0.045f, 1f, 0.065f);

    private readonly GL gl;
    private readonly Sheet sharp;
    private readonly Sheet soft;
    private readonly ShaderProgram caster;
    private readonly FullScreenPass blur;
    private readonly StillShadows kept;
    private Matrix4x4 worldToMap;
    private Frustum range;
    private float keptLowest = float.NaN;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        (sharp, soft) = (new(gl, Width, Length, InternalFormat.Rgba16), new(gl, Width, Length, InternalFormat.Rgba16));
        caster = new ShaderProgram(gl, "ShadowCaster.glsl");
        blur = new FullScreenPass(gl, "ShadowBlur.glsl");
        kept = new StillShadows(gl, caster, Width, Length);
    }

    /// <summary>Where the casters that stood still go, for a map that is kept from frame to frame; otherwise null.</summary>
    public StillShadows? Still { get; private set; }

    /// <summary>How far a reduced mesh at some distance from the camera may stray from its model before its shadow shows it.</summary>
    public static float ToleranceAt(float distance) => distance * 0.0045f;

    /// <param name="everyFrame">
    /// Whether this is the view drawn in every frame. Its heights keep their start while the camera bobs, kept or not, so
    /// that a map drawn afresh rounds them as the kept one does.
    /// </param>
    /// <param name="keep">Whether the still casters of that view are kept from frame to frame.</param>
    public void Aim(in SceneView view, bool everyFrame = false, bool keep = false)
    {
        var slide = Matrix4x4.Identity;
        (slide.M21, slide.M23) = (-view.SunDirection.X / view.SunDirection.Y, -view.SunDirection.Z / view.SunDirection.Y);
        float heading = MathF.Round(view.Camera.Transform.EulerAngles.Y / HeadingStep) * HeadingStep;
        var toLevel = slide * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(0f, heading, 0f)));

        // Moving by whole texels keeps the shadows of standing things from crawling.
        var middle = Vector3.Transform(view.Position + (Vector3.Down * GroundBelow), toLevel);
        middle.Z += (Length * Texel.Z / 2f) - Behind;
        float lowest = MathF.Floor((view.Position.Y - LowestBelow) / HeightStep) * HeightStep;
        if (everyFrame)
        {
            keptLowest = MathF.Abs(lowest - keptLowest) <= HeightSlack ? keptLowest : lowest;
            lowest = keptLowest;
        }

        middle = (Vector3.Round(middle / Texel) * Texel).WithY(lowest);

        var perUnit = sharp.TexelSize * 2f / new Vector2(Texel.X, Texel.Z);
        var toMap = new Matrix4x4(perUnit.X, 0, 0, 0, 0, 0, 1f / HeightRange, 0, 0, perUnit.Y, 0, 0, 0, 0, 0, 1);
        worldToMap = toLevel * Matrix4x4.CreateTranslation(-middle) * toMap;
        range = Frustum.Of(worldToMap * Matrix4x4.CreateTranslation(Vector3.Back));
        Still = everyFrame && keep ? kept : null;
        Still?.Aim(view.Camera, toLevel, middle, Texel, worldToMap, range);
    }

    public bool Covers(in Bounds box) => range.Touches(box);

    /// <param name="casters">All of them, or those that move when <see cref="Still"/> holds the rest.</param>
    public void Draw(DrawList casters)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        caster.Use();

        // The blur shifts the map back by half a texel.
        caster.Set("uWorldToClip", worldToMap * Matrix4x4.CreateTranslation(sharp.TexelSize.WithZ(0f)));
        if (Still != null)
        {
            Still.DrawOver(sharp.Target);
        }
        else
        {
            sharp.Target.Clear(gl, Color.Clear);
        }

        casters.Draw();
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);

        soft.Target.Bind(gl);
        sharp.Bind();
        blur.Program.Use();
        blur.Draw();

        soft.Bind(TextureUnitIndex);
    }

    /// <summary>Sets what Shadow.glsl needs to know of the map, on the program in use.</summary>
    public void Describe(ShaderProgram program)
    {
        program.Set("uShadowMap", TextureUnitIndex);
        program.Set("uWorldToShadow", worldToMap);
    }

    public void Dispose()
    {
        sharp.Dispose();
        soft.Dispose();
        kept.Dispose();
        caster.Dispose();
        blur.Dispose();
    }
}
