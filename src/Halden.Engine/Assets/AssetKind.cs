namespace Halden.Engine;

/// <summary>One way of turning a file into an asset. A file may be of several kinds; the first listed is its usual one.</summary>
internal sealed record AssetKind(string Extension, Type Type, Func<AssetFile, EngineObject> Import)
{
    public static IReadOnlyList<AssetKind> All { get; } =
    [
        Of(".template.yaml", TemplateReader.Read),
        Of(".scene.yaml", file => new SceneAsset(TemplateReader.Read(file))),
        Of(".config.yaml", ConfigAsset.Read),
        Of(".animator.yaml", AnimatorGraph.Read),
        Of(".clip.yaml", AnimationClip.Read),

        Of(".png", Texture.Read),
        Of(".jpg", Texture.Read),
        Of(".target.yaml", RenderTexture.ReadTarget),

        Of(".svg", Sprite.ReadSvg),
        Of(".svg", file => Sprite.ReadSvg(file).Texture),
        Of(".png", file => new Sprite(Texture.Read(file))),
        Of(".ttf", Font.Read),

        Of(".glb", ModelReader.ReadTemplate),
        Of(".glb", ModelReader.ReadMesh),
        Of(".material.yaml", Material.Read),

        Of(".wav", AudioClip.Read),
        Of(".json", TextAsset.Read),
        Of(".txt", TextAsset.Read),
    ];

    /// <summary>Whether a caller who asks for <paramref name="wanted"/> may be served by this kind.</summary>
    public bool Serves(Type wanted) => wanted.IsAssignableFrom(Type) || Type.IsAssignableFrom(wanted);

    private static AssetKind Of<T>(string extension, Func<AssetFile, T> import)
        where T : EngineObject => new(extension, typeof(T), import);
}
