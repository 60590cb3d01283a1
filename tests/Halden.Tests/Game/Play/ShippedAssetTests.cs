/*
 * Loads the shipped assets in two ways, each file by its path and each name in the resource index
 * through the loader, and fails on logged warnings or errors.
 */
using Vorn;

namespace Halden.Tests.Game.Play;

public class ShippedAssetTests
{
    [Fact]
    public void Every_asset_loads_without_complaint() => Sandbox.Run(rig =>
    {
        string[] unread = [.. Directory.EnumerateFiles(Checkout.Assets, "*", SearchOption.AllDirectories)
            .Select(path => new AssetFile(Path.GetRelativePath(Checkout.Assets, path), File.ReadAllBytes(path)))
            .Where(file => Assets.Import(file, typeof(EngineObject)) == null)
            .Select(file => file.Path)];

        Assert.Empty(rig.Log.Where(entry => entry.Kind > LogKind.Info).Select(entry => entry.Message).Distinct());
        // Files that import as nothing are collected, and exactly one is expected, so a new file
        // that can't be read fails here by name.
        Assert.Equal(["halden-run.obb"], unread);
    });

    [Fact]
    public void Every_bare_name_of_the_shipped_index_loads() => Sandbox.Run(rig =>
    {
        // The manager has to be initialised first, since the index is taken from the table's
        // single package.
        ResMgr.S.InitResMgr();
        var index = AssetDataTable.S.allAssetDataPackages.Single().GetSerializeData();
        var loader = ResLoader.Allocate();

        loader.Add2Load(index.assetDataArray?.Select(data => data.assetName).ToList());
        loader.LoadSync();

        Assert.True(loader.IsAllResLoadSuccess());
        Assert.DoesNotContain(rig.Log, entry => entry.Kind != LogKind.Info);
    });
}
