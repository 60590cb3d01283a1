using Silk.NET.OpenGL;
using Shader = Halden.Engine.Shader;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The programs behind the engine's shaders, and the OpenGL state that a material needs.</summary>
internal sealed class SurfacePrograms(GL gl, TextureCache textures, ShadowMap shadows) : IDisposable
{
    // The clock that shaders see starts over at a time when all their waves do, before it loses precision.
    private const double ClockPeriod = 1000;

    // A pattern's offset is kept small for the same reason. Water repeats after two tiles.
    private const float OffsetPeriod = 2f;

    private readonly Dictionary<(Shader Shader, bool Textured, string Cover), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> knowTheView = [];
    private SceneView view;

    private Texture WaterTile => field ??= WaterPattern.Paint();

    /// <summary>Whether what is behind the material has to be drawn first.</summary>
    public static bool IsBlended(Material material) =>
        material.Blend != Blend.Opaque || material.Shader == Shader.Door || material.GetFloat(Material.AlphaParameter) < 1f;

    /// <summary>A material for each program that is in common use. Any other is compiled when it is first needed.</summary>
    public static IEnumerable<Material> Samples(SampleTextures textures) =>
    [
        new(Shader.Toy),
        new(Shader.Toy) { Blend = Blend.Alpha },
        new(Shader.Toy) { Texture = textures.AnySize, Cutout = true },
        new(Shader.Toy) { Texture = textures.AnySize, Blend = Blend.Alpha },
        new(Shader.Unlit),
        new(Shader.Unlit) { Blend = Blend.Alpha },
        new(Shader.Unlit) { Texture = textures.PowerOfTwo, Blend = Blend.Alpha },
        new(Shader.Water),
        new(Shader.Door),
    ];

    public void Begin(in SceneView next)
    {
        view = next;
        knowTheView.Clear();
    }

    public void Use(Material material)
    {
        var texture = material.Shader == Shader.Water ? WaterTile : material.Texture.IfAlive();
        bool blended = IsBlended(material);
        bool cutout = material.Cutout && material.Shader == Shader.Toy && texture != null;
        var program = UseProgram(material.Shader, texture != null, blended ? "BLENDED" : cutout ? "CUTOUT" : "OPAQUE");
        if (texture != null)
        {
            textures[texture].Bind();
        }

        // A see-through solid still hides its own far side.
        gl.DepthMask(!blended || material.Shader == Shader.Toy);
        gl.Switch(EnableCap.Blend, blended);

        var tiling = new Vector4(material.Tiling, material.Offset.X % OffsetPeriod, material.Offset.Y % OffsetPeriod);
        program.Set("uTiling", texture is RenderTexture ? tiling with { Y = -tiling.Y, W = 1f - tiling.W } : tiling);
        program.Set("uColor", new Vector4(material.Color.Rgb, material.Color.A * material.GetFloat(Material.AlphaParameter)));
        program.Set("uAccent", material.Accent.Rgb);
        program.Set("uEmission", material.Emission.Rgb);
        program.Set("uGloss", material.Gloss);
        program.Set("uRim", material.Rim);
        program.Set("uCovers", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("uShadowLift", material.ReceivesShadows ? 0f : 2f);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram UseProgram(Shader shader, bool textured, string cover)
    {
        if (!programs.TryGetValue((shader, textured, cover), out var program))
        {
            program = new ShaderProgram(gl, shader.Name + ".glsl", textured ? "TEXTURED" : "PLAIN", cover);
            programs.Add((shader, textured, cover), program);
        }

        program.Use();
        if (knowTheView.Add(program))
        {
            program.Set("uTime", (float)(Time.GameSeconds % ClockPeriod));
            view.Describe(program);
            shadows.Describe(program);
        }

        return program;
    }
}
