using System.Text;
using Halden.Tools.Modelling;

namespace Halden.Tools.Baking;

/// <summary>Puts baked files into an assets folder, leaving alone those that have not changed.</summary>
public sealed class Oven(string folder, TextWriter report)
{
    public string Folder { get; } = folder;

    /// <summary>Writes a file by its path below the assets folder, extension included.</summary>
    public void Write(string path, ReadOnlySpan<byte> content)
    {
        string file = Path.Combine(Folder, path);
        if (File.Exists(file) && content.SequenceEqual(File.ReadAllBytes(file)))
        {
            return;
        }

        SafeFile.Replace(file, content);
        report.WriteLine($"wrote {path}");
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a model of one mesh by its resource name.</summary>
    public void Model(string name, Solid solid) => Model(name, new ModelPart(Path.GetFileName(name), solid));

    public void Model(string name, params IEnumerable<ModelPart> parts) => Write(name + ".glb", GltfWriter.Write(parts));
}
