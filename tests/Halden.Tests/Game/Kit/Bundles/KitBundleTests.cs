/*
 * Checks where assets and downloads are looked up. The first test puts a packed bundle into the
 * manager's set by hand and compares what it yields with the built-in files of the same names; the
 * second derives the download folder from a version and an address.
 */
using Ostrova.Game;

namespace Halden.Tests.Game.Kit.Bundles;

public class KitBundleTests
{
    private static RigOptions WithData => new() { Assets = new() { ["Data/Prices.txt"] = "built in", ["Data/Names.txt"] = "built in" } };

    [Fact]
    public void Data_comes_from_the_loaded_bundle_and_otherwise_from_the_build() => Sandbox.Run(WithData, rig =>
    {
        List<string> warnings = [];
        Logger.onLog += entry => warnings.Add(entry.message);
        byte[] packed = AssetBundle.Pack([new AssetFile("Prices.txt", "bundled"u8.ToArray())]);
        AssetBundleMgr.set["data"] = Assert.IsType<AssetBundle>(AssetBundle.Unpack(packed));

        var bundled = Assert.Single(AssetBundleMgr.LoadAll<TextAsset>());
        Assert.Same(bundled, AssetBundleMgr.Load<TextAsset>("Prices"));
        // Names is missing from the bundle, so the built-in text is returned and the miss leaves
        // the single warning checked below.
        Assert.Equal("built in", AssetBundleMgr.Load<TextAsset>("Names")?.Text);
        Assert.Equal(["Assets/Resources/Data/Names.asset cannot be found"], warnings);

        AssetBundleMgr.UnloadAll();
        Assert.False(bundled.IsAlive());
        // With the bundle unloaded the build answers again, and a full path finds Prices.txt
        // although it ends in .csv.
        Assert.Equal("built in", AssetBundleMgr.Load<TextAsset>("Assets/Resources/Data/Prices.csv", isFullPath: true)?.Text);
    });

    /// <summary>
    /// In 1.2.35 the first two parts give 1.2 and the third names the folder 35; a missing part
    /// counts as 0, and repeated slashes shrink to one.
    /// </summary>
    [Theory]
    [InlineData("1.2.35", "a/b//", "1.2", "a/b/35/")]
    [InlineData("7", "a", "7.0", "a/0/")]
    [InlineData("1.2", "", "1.2", "")]
    public void The_download_folder_is_the_environments_address_and_the_build_number(
        string version, string address, string majorMinor, string root) => Sandbox.Run(rig =>
    {
        BundleInfo.Instance.bundleVersion = version;
        AssetBundleConfig.Instance.urlProduction = address;

        Assert.Equal((majorMinor, root), (BundleInfo.Instance.MajorMinorVersion, AssetBundleConfig.Instance.URLRoot));
    });
}
