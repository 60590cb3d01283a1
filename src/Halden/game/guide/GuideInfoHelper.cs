using System.Text;
using Vorn;

namespace Halden.Game;

/// <summary>
/// An author's tool that keeps <see cref="GuideInfo"/> records as plain JSON. The package takes no writes, so the game's copies go
/// into the folder that stands in for it. A name that isn't plain is refused with an error.
/// </summary>
public static class GuideInfoHelper
{
    private const string FOLDER = "GuideInfo";

    private static string editorFolder => Directory.CreateDirectory(Path.Combine(App.DataFolder, "..", FOLDER)).FullName;

    public static string? GetEditorSavePath(string? name) => FileName(name) is { } file ? Path.Combine(editorFolder, file) : null;

    public static string? GetRuntimeSavePath(string? name) => FileName(name) is { } file ? $"{FOLDER}/{file}" : null;

    public static bool SaveGuideInfo(string? name, GuideInfo info) =>
        GetEditorSavePath(name) is { } editorPath
        && SerializeHelper.SerializeJson(editorPath, info, encry: false)
        && SerializeHelper.SerializeJson(FilePath.persistentDataPath4Res + GetRuntimeSavePath(name), info, encry: false);

    public static GuideInfo? GetGuideInfo(string? name) =>
        GetRuntimeSavePath(name) is { } path ? SerializeHelper.DeserializeJsonRelativePath<GuideInfo>(path, encry: false) : null;

    /// <summary>Replaces the game's copies by the author's records. A record that can't be read throws, and nothing changes.</summary>
    public static void ExportAllGuideInfos()
    {
        var records = Directory.GetFiles(editorFolder, "guide_*.bin")
            .Select(path => (file: Path.GetFileName(path), json: DataJson.Write(DataJson.Read<GuideInfo>(File.ReadAllText(path)))))
            .ToList();
        string target = FilePath.persistentDataPath4Res + FOLDER;
        SafeFile.MakeFolder(target);
        Directory.Delete(target, recursive: true);
        SafeFile.MakeFolder(target);
        records.ForEach(record => SafeFile.Replace(Path.Combine(target, record.file), Encoding.UTF8.GetBytes(record.json)));
        Log.i("Export Success");
    }

    private static string? FileName(string? name)
    {
        if (!string.IsNullOrEmpty(name) && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or ' '))
        {
            return $"guide_{name}.bin";
        }

        Log.e("Invalid GuideInfo Name:" + name);
        return null;
    }
}
