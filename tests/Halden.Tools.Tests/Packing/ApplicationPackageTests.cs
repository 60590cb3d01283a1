/*
 * Checks the application package at both ends: how it is packed from source folders and how the
 * game loads it. The first test compares the shipped package with a fresh one, and the others pack
 * small folders made by Sources. Packing has to be repeatable, and it refuses files that the game
 * couldn't find by name.
 */
using System.IO.Compression;
using Halden.Tools.Packing;
using Vorn;

namespace Halden.Tools.Tests.Packing;

public class ApplicationPackageTests
{
    [Fact]
    public void The_shipped_package_is_made_of_its_sources()
    {
        var fresh = Entries(ApplicationPackage.Pack(Path.Combine(Checkout.Assets, ApplicationPackage.Sources)));
        var shipped = Entries(File.ReadAllBytes(Path.Combine(Checkout.Assets, FilePath.PACKAGE_FILE)));

        // Taking the difference both ways finds files that were added, removed or changed. A
        // changed file appears once from each side, with different checksums, so its name is
        // listed only once.
        string[] stale = [.. fresh.Except(shipped).Concat(shipped.Except(fresh)).Select(entry => entry.Name).Distinct()];
        Assert.True(stale.Length == 0, $"Run 'bake package'; these are stale: {string.Join(", ", stale)}");
    }

    [Fact]
    public void A_file_dropped_into_a_bundle_folder_loads_by_its_bare_name()
    {
        using var sources = Sources("bundles/texts/deep/Hello.txt", "bundles/levels/Bonus.scene.yaml");
        byte[] package = ApplicationPackage.Pack(sources.Path);
        // A new time on an unchanged file mustn't alter a single byte of the package.
        File.SetLastWriteTime(Path.Combine(sources.Path, "bundles/texts/deep/Hello.txt"), new DateTime(2001, 1, 1));
        Assert.Equal(package, ApplicationPackage.Pack(sources.Path));

        Sandbox.Run(new RigOptions { Assets = { [FilePath.PACKAGE_FILE] = "" } }, rig =>
        {
            // The package must be in place before the resource manager starts, or the names below
            // wouldn't be known to it.
            File.WriteAllBytes(FilePath.packagePath, package);
            ResMgr.S.InitResMgr();

            // The name carries neither bundle, subfolder nor extension, and the text is what
            // Sources puts into every file it is given.
            Assert.Equal("{}", (ResLoader.Allocate().LoadSync("Hello") as TextAsset)?.Text);
            Assert.IsType<SceneRes>(ResMgr.S.GetRes("Bonus", true));
            Assert.Empty(rig.Messages(LogKind.Error));
        });
    }

    /// <summary>
    /// NAME.json clashes with Name.txt although bundle, case and extension all differ, since a bare
    /// name is all there is to load by.
    /// </summary>
    [Theory]
    [InlineData("bundles/b/NAME.json", "Rename one")]
    [InlineData("bundles/Loose.txt", "move it into a bundle's folder")]
    public void A_file_that_could_not_be_loaded_is_refused(string file, string advice)
    {
        using var sources = Sources("bundles/a/Name.txt", file);

        Assert.Contains(advice, Assert.Throws<AssetException>(() => ApplicationPackage.Pack(sources.Path)).Message);
    }

    private static TempFolder Sources(params string[] files)
    {
        var folder = new TempFolder();
        folder.Write("released.txt", "2026-01-01\n");
        Array.ForEach(files, file => folder.Write(file, "{}"));
        return folder;
    }

    /// <summary>
    /// Pairs each name with the checksum of the unpacked content, so two packages can be compared
    /// without regard to how they were compressed.
    /// </summary>
    private static List<(string Name, uint Checksum)> Entries(byte[] package)
    {
        using var zip = new ZipArchive(new MemoryStream(package));
        return [.. zip.Entries.Select(entry => (entry.FullName, entry.Crc32))];
    }
}
