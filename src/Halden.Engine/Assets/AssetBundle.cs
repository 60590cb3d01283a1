using System.Security.Cryptography;

namespace Halden.Engine;

/// <summary>Several asset files packed into one. An asset is found by its file's bare name, in any case.</summary>
/// <remarks>
/// The format: "HRB1"; the number of files; for each its path, its length and its bytes; the SHA-256 of all that. Numbers are
/// little-endian 32-bit integers and a path is length-prefixed UTF-8, as <see cref="BinaryWriter"/> writes them.
/// </remarks>
public sealed class AssetBundle : BulkyAsset
{
    private readonly Dictionary<string, AssetFile> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, EngineObject> loaded = new(StringComparer.OrdinalIgnoreCase);

    private AssetBundle()
    {
    }

    public IEnumerable<string> AssetNames => files.Keys;

    private static ReadOnlySpan<byte> Signature => "HRB1"u8;

    public static byte[] Pack(IReadOnlyCollection<AssetFile> files)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(Signature);
        writer.Write(files.Count);
        foreach (var file in files)
        {
            writer.Write(file.Path);
            writer.Write(file.Bytes.Length);
            writer.Write(file.Bytes);
        }

        writer.Write(SHA256.HashData(content.ToArray()));
        return content.ToArray();
    }

    /// <summary>Null when the bytes are no bundle, or a damaged one.</summary>
    public static AssetBundle? Unpack(byte[] bytes)
    {
        int end = bytes.Length - SHA256.HashSizeInBytes;
        if (end < Signature.Length || !bytes.StartsWith(Signature)
            || !bytes.AsSpan(end).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, end))))
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, end - Signature.Length));
        try
        {
            var bundle = new AssetBundle();
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                var file = ReadFile(reader);
                bundle.files.TryAdd(file.Name, file);
            }

            return bundle;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The asset is made once and shared. Null when the bundle has none of that name, or a broken one.</summary>
    public EngineObject? Load(string name)
    {
        if (loaded.GetValueOrDefault(name).IfAlive() is { } known)
        {
            return known;
        }

        return files.TryGetValue(name, out var file) && Assets.Import(file, typeof(EngineObject)) is { } asset
            ? loaded[name] = asset
            : null;
    }

    /// <summary>Destroys the bundle and, if asked to, the assets that were loaded from it.</summary>
    public void Unload(bool withAssets)
    {
        if (withAssets)
        {
            foreach (var asset in loaded.Values)
            {
                asset.Destroy();
            }
        }

        loaded.Clear();
        files.Clear();
        Destroy();
    }

    private protected override void ReleaseData() => files.Clear();

    private static AssetFile ReadFile(BinaryReader reader)
    {
        string path = reader.ReadString();
        int length = reader.ReadInt32();
        return length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? new AssetFile(path, reader.ReadBytes(length))
            : throw new EndOfStreamException();
    }
}
