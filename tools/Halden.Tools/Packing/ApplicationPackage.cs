/*
 * Builds a zip in memory from a source folder and hands its bytes to the oven. Pack reads the
 * release date, then writes the config tables followed by the bundles. BundlesWithIndex works
 * lazily: it packs one bundle per folder, enters the bundle and its files in a shared index, and
 * yields the index last, once it is complete.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using Halden.Tools.Baking;
using Vorn;

namespace Halden.Tools.Packing;

/// <summary>Packs the tables, the bundles and their index from a source folder into the zip that the game ships.</summary>
public static class ApplicationPackage
{
    /// <summary>Where the sources lie, seen from the assets folder.</summary>
    public const string Sources = "../package";

    private const string Key = "main";
    private const string BundleFolder = "assets/" + ProjectPathConfig.DEFAULT_AB_RELATIVE_PATH;

    public static void Bake(Oven oven) => oven.Write(FilePath.PACKAGE_FILE, Pack(Path.Combine(oven.Folder, Sources)));

    /// <summary>The same sources always give the same bytes: entries are sorted, stored uncompressed and dated the release.</summary>
    public static byte[] Pack(string sources)
    {
        var released = DateTime.Parse(File.ReadAllText(Path.Combine(sources, "released.txt")), CultureInfo.InvariantCulture);
        using var content = new MemoryStream();
        // The archive writes its central directory when disposed, so this block must end before
        // the bytes are taken from the stream.
        using (var zip = new ZipArchive(content, ZipArchiveMode.Create))
        {
            foreach (var file in Tables(sources).Concat(BundlesWithIndex(sources, released.Ticks)))
            {
                var entry = zip.CreateEntry(file.Path, CompressionLevel.NoCompression);
                // Set this before opening the entry, as it can't change afterwards. Zip dates span
                // 1980 to 2107; a release outside them throws.
                entry.LastWriteTime = new DateTimeOffset(released.Ticks, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }

        return content.ToArray();
    }

    private static IEnumerable<AssetFile> Tables(string sources) =>
        ReadFolder(Path.Combine(sources, "config")).Select(table => table with { Path = "assets/config/" + table.Path });

    private static IEnumerable<AssetFile> BundlesWithIndex(string sources, long buildTime)
    {
        var index = new AssetDataPackage(Key, Key, buildTime);
        foreach (var folder in ReadFolder(Path.Combine(sources, "bundles")).GroupBy(BundleOf))
        {
            string name = $"{Key}/{folder.Key}";
            byte[] bundle = AssetBundle.Pack([.. folder]);
#pragma warning disable CA5351 // The index's md5 column tells a changed bundle from an old one; it guards nothing.
            string digest = Convert.ToHexStringLower(MD5.HashData(bundle));
#pragma warning restore CA5351
            // The files below refer to their bundle by this position, so the bundle is entered
            // first.
            int position = index.AddAssetBundleName(name, null, digest, bundle.Length, buildTime);
            foreach (var file in folder)
            {
                short type = AssetFile.Split(file.Path).Extension == ".scene.yaml" ? eResType.kABScene : eResType.kABAsset;
                // One index covers all the bundles, so names clash even between different folders.
                if (!index.AddAssetData(new AssetData(file.Name, type, position)))
                {
                    throw new AssetException($"{file.Path}: another bundled file is called '{file.Name}' too. Rename one.");
                }
            }

            yield return new AssetFile(BundleFolder + name, bundle);
        }

        yield return new AssetFile(
            $"{BundleFolder}{Key}/{ProjectPathConfig.DEFAULT_AB_CONFIG_FILE}", AssetIndexFormat.Write(index.GetSerializeData()));
    }

    /// <summary>
    /// The first folder names the bundle: "hero/skins/red.png" goes into "hero", while "red.png"
    /// alone has no folder and throws.
    /// </summary>
    private static string BundleOf(AssetFile file) => file.Path.Split('/') is [var folder, _, ..]
        ? folder
        : throw new AssetException($"{file.Path}: move it into a bundle's folder.");

    /// <summary>
    /// Directory listings come in no guaranteed order, so the ordinal sort is what keeps the
    /// package repeatable. Slashes are unified first, so that paths sort alike on each platform. A
    /// missing folder gives no files, and files whose names start with a dot are skipped.
    /// </summary>
    private static IEnumerable<AssetFile> ReadFolder(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Where(path => !Path.GetFileName(path).StartsWith('.'))
            .Select(path => new AssetFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path)))
            .OrderBy(file => file.Path, StringComparer.Ordinal);
}
