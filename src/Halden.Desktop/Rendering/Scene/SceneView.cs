namespace Halden.Desktop.Rendering.Scene;

/// <summary>What one camera sees in one frame, and in which light.</summary>
internal readonly struct SceneView
{
    // Shadows would stretch out of their map under a lower sun.
    private const float LowestSun = 0.3f;

    private readonly Frustum frustum;
    private readonly float fogEnd;
    private readonly float pixelsPerUnit;

    public SceneView(Camera camera, int pixelHeight)
    {
        Camera = camera;
        Position = camera.Transform.Position;
        WorldToClip = camera.View * camera.Projection;
        frustum = Frustum.Of(WorldToClip);
        pixelsPerUnit = camera.Projection.M22 * pixelHeight / 2f;

        // A camera without a sky shows a model by itself, so its light turns with it.
        bool outdoors = camera.Clear == CameraClear.Sky;
        Air = outdoors ? Atmosphere.Current : Atmosphere.Default;
        fogEnd = outdoors && !camera.Orthographic ? Air.FogEnd : float.PositiveInfinity;
        var sun = (outdoors ? Air.SunDirection : Heading.Rotate(Air.SunDirection)).Normalized;
        SunDirection = sun.WithY(MathF.Max(sun.Y, LowestSun)).Normalized;
    }

    public Camera Camera { get; }

    public Atmosphere Air { get; }

    public Vector3 Position { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 SunDirection { get; }

    /// <summary>The camera's turn about the vertical alone.</summary>
    public Quaternion Heading => Quaternion.Euler(0f, Camera.Transform.EulerAngles.Y, 0f);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Position, Vector3.Clamp(Position, box.Min, box.Max));

    public bool Shows(in Bounds box) => frustum.Touches(box) && DistanceTo(box) < fogEnd;

    /// <summary>How much of the world one pixel covers at a distance.</summary>
    public float PixelSizeAt(float distance) => (Camera.Orthographic ? 1f : distance) / pixelsPerUnit;

    /// <summary>Sets what Air.glsl and Sunlight.glsl need to know of the view, on the program in use.</summary>
    public void Describe(ShaderProgram program)
    {
        program.Set("uWorldToClip", WorldToClip);
        program.Set("uEye", Camera.Orthographic ? new Vector4(-Camera.Transform.Forward, 0f) : new Vector4(Position, 1f));
        program.Set("uFog", new Vector2(Air.FogStart, 1f / MathF.Max(fogEnd - Air.FogStart, 1f)));
        program.Set("uSky", Air.Sky.Rgb);
        program.Set("uHorizon", Air.Horizon.Rgb);
        program.Set("uSunDirection", SunDirection);
        program.Set("uSun", Air.Sun.Rgb);
        program.Set("uShade", Air.Shade.Rgb);
        program.Set("uBounce", Air.Bounce.Rgb);
    }
}
