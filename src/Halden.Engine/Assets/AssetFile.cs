using System.Text;

namespace Halden.Engine;

/// <summary>The content of an asset's file, from a folder or from a bundle.</summary>
/// <param name="Path">Relative to the asset folder, with '/' and the extension, as in "UI/UIRoot.template.yaml".</param>
public sealed record AssetFile(string Path, byte[] Bytes)
{
    /// <summary>The file's name without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileName(Split(Path).Name);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Splits a path at the first dot of its file name: ("UI/UIRoot", ".template.yaml").</summary>
    public static (string Name, string Extension) Split(string path) =>
        path.IndexOf('.', path.LastIndexOf('/') + 1) is >= 0 and var dot ? (path[..dot], path[dot..]) : (path, "");
}
