/*
 * Answers both the sync and the async finish of a bundle by queueing its asset names on the same
 * loader, and keeps no state between calls.
 */
namespace Vorn;

/// <summary>Makes a loader load every asset of each bundle that it opens.</summary>
public sealed class UILoaderStrategy : AbstractResLoaderStrategy
{
    public static UILoaderStrategy S { get; } = new();

    public override void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        // A null bundle gives an empty list, so nothing is queued.
        foreach (string path in res.assetBundle?.AssetNames.Reverse() ?? [])
        {
            loader.Add2Load(PathHelper.FullAssetPath2Name(path), null, lastOrder: false);
        }
    }
}
