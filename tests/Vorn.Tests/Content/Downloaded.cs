using System.Text;

namespace Vorn.Tests.Content;

/// <summary>Puts files where the game looks for downloaded ones.</summary>
internal static class Downloaded
{
    public static string File(string relativePath, string text) => File(relativePath, Encoding.UTF8.GetBytes(text));

    public static string File(string relativePath, byte[] content)
    {
        string path = FilePath.persistentDataPath4Res + relativePath;
        SafeFile.Replace(path, content);
        return path;
    }

    /// <summary>Writes bundles of the package "test" with their index, and has the index read again.</summary>
    public static void Bundles(params Bundle[] bundles)
    {
        var index = new AssetDataPackage("test", "test", 1);
        foreach (var bundle in bundles)
        {
            // Every file holds a scene with one object, which serves as a text too.
            var files = Array.ConvertAll(bundle.Files, path => new AssetFile(path, "children: [{name: Marker}]"u8.ToArray()));
            File("Assets/" + bundle.Name, AssetBundle.Pack(files));
            int position = index.AddAssetBundleName(bundle.Name, bundle.Depends, "", 0, 1);
            foreach (var file in files)
            {
                short type = file.Path.Contains(".scene") ? eResType.kABScene : eResType.kABAsset;
                index.AddAssetData(new AssetData(file.Name, type, position));
            }
        }

        index.Save(FilePath.persistentDataPath4Res + "Assets/");
        ResMgr.S.InitResMgr();
    }

    public sealed record Bundle(string Name, string[] Files, params string[] Depends);
}
