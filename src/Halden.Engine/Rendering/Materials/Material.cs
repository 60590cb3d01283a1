namespace Halden.Engine;

/// <summary>The look of a surface: a shader and its settings. docs/assets.md says which shader reads what.</summary>
public sealed class Material(Shader shader) : EngineObject
{
    /// <summary>Fades the surface; 1 until it is set.</summary>
    public const string AlphaParameter = "_Alpha";

    /// <summary>The middle of a dent or a ripple, in the object's own space.</summary>
    public const string PositionParameter = "_Position";

    /// <summary>The depth of a dent, in the object's own space.</summary>
    public const string HeightParameter = "_Height";

    /// <summary>The direction in which a ripple swings, in the object's own space.</summary>
    public const string NormalParameter = "_Normal";

    /// <summary>The game time at which a ripple began.</summary>
    public const string PointTimeParameter = "_PointTime";

    private Dictionary<string, Vector4>? parameters;

    /// <summary>What is drawn where a renderer has no material: the mesh's own colours in plain plastic.</summary>
    public static Material Default { get; } = new(Shader.Toy) { Name = nameof(Default) };

    public Shader Shader { get; set; } = shader;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The crests of water and the shimmer of a door.</summary>
    [Authored]
    public Color Accent { get; set; } = Color.White;

    [Authored]
    public Texture? Texture { get; set; }

    [Authored]
    public Vector2 Tiling { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>From 0 (chalk) to 1 (wet jelly).</summary>
    [Authored]
    public float Gloss { get; set; } = 0.5f;

    /// <summary>How much the edges that turn away from the camera light up, from 0 to 1.</summary>
    [Authored]
    public float Rim { get; set; } = 0.5f;

    /// <summary>Light that the surface gives off itself.</summary>
    [Authored]
    public Color Emission { get; set; } = Color.Black;

    [Authored]
    public Blend Blend { get; set; }

    /// <summary>Leaves out the parts of an opaque lit surface where its texture is more than half clear.</summary>
    [Authored]
    public bool Cutout { get; set; }

    /// <summary>Draws the back faces of a lit surface too. The other shaders always do.</summary>
    [Authored]
    public bool TwoSided { get; set; }

    [Authored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The radius of a dent or a ripple, in the object's own space.</summary>
    [Authored]
    public float DentRadius { get; set; } = 1f;

    /// <summary>The renderer that this material is a private copy for.</summary>
    internal Renderer? Owner { get; private set; }

    /// <summary>0 for a parameter that was never set, but 1 for <see cref="AlphaParameter"/>.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Vector4 GetVector(string name) =>
        parameters != null && parameters.TryGetValue(name, out var value) ? value : name == AlphaParameter ? Vector4.One : Vector4.Zero;

    public void SetVector(string name, Vector4 value) => (parameters ??= [])[name] = value;

    internal static Material Read(AssetFile file)
    {
        var material = new Material(Shader.Toy);
        var members = new ValueReader(null);
        foreach (var (key, value) in DataNode.Parse(file).Entries)
        {
            switch (key.Text)
            {
                case "shader":
                    material.Shader = Shader.Find(value.Text)
                        ?? throw value.Error($"'{value.Text}' is none of: {string.Join(", ", Shader.All.Select(known => known.Name))}.");
                    break;
                case ['_', ..]: material.SetVector(key.Text, value.Read<Vector4>()); break;
                default: members.ReadMember(key, value, material); break;
            }
        }

        return material;
    }

    internal Material CopyFor(Renderer owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.parameters = parameters == null ? null : new Dictionary<string, Vector4>(parameters);
        copy.Owner = owner;
        return copy;
    }
}
