namespace Halden.Desktop.Rendering.Scene;

/// <summary>What one camera sees in one frame, and in which light.</summary>
internal readonly struct SceneView
{
    // Shadows would stretch out of their map under a lower sun.
    private const float LowestSun = 0.3f;

    // The tolerance in pixels grows with distance: near things are looked at, and their shading would betray long triangles.
    // It stays under a pixel, in the fog too, so that a change of detail from one frame to the next never shows.
    private const float NearPixels = 0.1f;
    private const float FarPixels = 1f;
    private const float FarDistance = 50f;

    private readonly Frustum frustum;
    private readonly Vector3 forward;
    private readonly float fogEnd;
    private readonly float pixelsPerUnit;

    public SceneView(Camera camera, int pixelHeight)
    {
        Camera = camera;
        (Position, forward) = (camera.Transform.Position, camera.Transform.Forward);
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

    public bool Shows(in Bounds box) => frustum.Touches(box) && DepthTo(box) < fogEnd;

    /// <summary>How far along the view the shallowest corner of a box lies, which is where the fog is thinnest on it.</summary>
    public float DepthTo(in Bounds box) => Vector3.Dot(box.Center - Position, forward) - Vector3.Dot(box.Extents, Vector3.Abs(forward));

    /// <summary>How far, in the world, a reduced mesh at some distance may stray from its model without anyone seeing it.</summary>
    public float ToleranceAt(float distance) =>
        (Camera.Orthographic ? NearPixels : Maths.Lerp(NearPixels, FarPixels, distance / FarDistance) * distance) / pixelsPerUnit;

    /// <summary>Sets what the shaders need to know of the view, on the program in use.</summary>
    public void Describe(ShaderProgram program)
    {
        program.Set("uWorldToClip", WorldToClip);
        program.Set("uEye", Camera.Orthographic ? new Vector4(-forward, 0f) : new Vector4(Position, 1f));
        program.Set("uFog", new Vector2(Air.FogStart, 1f / MathF.Max(fogEnd - Air.FogStart, 1f)));
        program.Set("uSky", Air.Sky.Rgb);
        program.Set("uHorizon", Air.Horizon.Rgb);
        program.Set("uSunDirection", SunDirection);
        program.Set("uSun", Air.Sun.Rgb);
        program.Set("uShade", Air.Shade.Rgb);
        program.Set("uBounce", Air.Bounce.Rgb);
    }
}
