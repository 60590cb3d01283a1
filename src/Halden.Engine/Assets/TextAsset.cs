namespace Halden.Engine;

/// <summary>A file that the game reads for itself.</summary>
public sealed class TextAsset(AssetFile file) : EngineObject
{
    public string Text => file.Text;

    internal static TextAsset Read(AssetFile file) => new(file);
}
