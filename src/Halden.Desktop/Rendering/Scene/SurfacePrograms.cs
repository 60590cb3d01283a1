using Silk.NET.OpenGL;
using Shader = Halden.Engine.Shader;
using Texture = Halden.Engine.Texture;

namespace Halden.Desktop.Rendering.Scene;

/// <summary>The programs behind the engine's shaders, and the OpenGL state that a material needs.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    // The clock that shaders see starts over at a time when all their waves do, before it loses precision.
    private const double ClockPeriod = 1000;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly Dictionary<(Shader Shader, bool Textured, bool Blended, bool Cutout), ShaderProgram> programs = [];
    private readonly Texture waterPattern = WaterPattern.Paint();

    public SurfacePrograms(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        foreach (var shader in Shader.All)
        {
            string file = shader.Name + ".glsl";
            programs[(shader, false, false, false)] = new ShaderProgram(gl, file);
            programs[(shader, true, false, false)] = new ShaderProgram(gl, file, "TEXTURED");
            programs[(shader, false, true, false)] = new ShaderProgram(gl, file, "BLENDED");
            programs[(shader, true, true, false)] = new ShaderProgram(gl, file, "TEXTURED", "BLENDED");
        }

        programs[(Shader.Toy, true, false, true)] = new ShaderProgram(gl, "Toy.glsl", "TEXTURED", "CUTOUT");
    }

    /// <summary>Whether what is behind the material has to be drawn first.</summary>
    public static bool IsBlended(Material material) =>
        material.Blend != Blend.Opaque || material.Shader == Shader.Door || material.GetFloat(Material.AlphaParameter) < 1f;

    public void Describe(in SceneView view, ShadowMap shadows)
    {
        foreach (var program in programs.Values)
        {
            program.Use();
            program.Set("uTime", (float)(Time.GameSeconds % ClockPeriod));
            view.Describe(program);
            shadows.Describe(program);
        }
    }

    public void Use(Material material)
    {
        var texture = material.Shader == Shader.Water ? waterPattern : material.Texture.IfAlive();
        bool blended = IsBlended(material);
        bool cutout = material.Cutout && material.Shader == Shader.Toy && texture != null && !blended;
        var program = programs[(material.Shader, texture != null, blended, cutout)];
        program.Use();
        if (texture != null)
        {
            textures[texture].Bind();
        }

        // A see-through solid still hides its own far side.
        gl.DepthMask(!blended || material.Shader == Shader.Toy);
        gl.Switch(EnableCap.Blend, blended);

        var tiling = new Vector4(material.Tiling, material.Offset.X % 2f, material.Offset.Y % 2f);
        program.Set("uTiling", texture is RenderTexture ? tiling * new Vector4(1f, -1f, 1f, -1f) + Vector4.UnitW : tiling);
        program.Set("uColor", new Vector4(material.Color.Rgb, material.Color.A * material.GetFloat(Material.AlphaParameter)));
        program.Set("uAccent", material.Accent.Rgb);
        program.Set("uEmission", material.Emission.Rgb);
        program.Set("uGloss", material.Gloss);
        program.Set("uRim", material.Rim);
        program.Set("uCovers", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("uShadowStrength", material.ReceivesShadows ? 1f : 0f);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }
}
