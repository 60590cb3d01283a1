using Vorn;

namespace Halden.Game;

/// <summary>Keeps captured pictures as PNG files in the data folder. A file name with a folder in it is refused.</summary>
public static class PortraitSaver
{
    private const string EXTENSION = ".png";

    private static string? m_PersistentDataPath4Portrait;

    public static string persistentDataPath4Portrait => m_PersistentDataPath4Portrait ??= FilePath.GetPersistentPath("portrait/");

    public static bool Save(RenderTexture rt, string filename) => Write(rt.ReadBack(), filename);

    public static Sprite GetSprite(RenderTexture rt) => new(rt.ReadBack());

    public static void SaveSprite(Sprite sprite, string filename) =>
        Write(sprite.Texture is RenderTexture live ? live.ReadBack() : sprite.Texture, filename);

    public static void Delete(string filename)
    {
        if (PathOf(filename) is { } path)
        {
            DiskWriter.Delete(path);
        }
    }

    /// <summary>The picture as it was last saved, even where it isn't written yet.</summary>
    public static byte[]? GetImageByte(string filename)
    {
        if (PathOf(filename) is not { } path)
        {
            return null;
        }

        return DiskWriter.TryGetHandedOver(path, out byte[]? saved) ? saved : File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Null when the file is missing or holds no picture.</summary>
    public static Sprite? LoadTexture2Sprite(string filename) =>
        GetImageByte(filename) is { } bytes && Texture.Decode(bytes) is { } texture ? new Sprite(texture) : null;

    private static bool Write(Texture picture, string filename)
    {
        if (PathOf(filename) is not { } path)
        {
            return false;
        }

        DiskWriter.Replace(path, picture.EncodePng());
        return true;
    }

    private static string? PathOf(string filename)
    {
        if (!SafeFile.IsPlainName(filename))
        {
            Log.e("Invalid Portrait File Name:" + filename);
            return null;
        }

        return persistentDataPath4Portrait + filename + (filename.EndsWith(EXTENSION, StringComparison.OrdinalIgnoreCase) ? "" : EXTENSION);
    }
}
