namespace Vorn;

/// <summary>Is told by a loader of each resource that finished, by kind, and may queue further ones.</summary>
public interface IResLoaderStrategy
{
    void OnAllTaskFinish(IResLoader loader);

    void OnSyncLoadFinish(IResLoader loader, IRes res);

    void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res);

    void OnSyncLoadFinish(IResLoader loader, AssetRes res);

    void OnSyncLoadFinish(IResLoader loader, InternalRes res);

    void OnAsyncLoadFinish(IResLoader loader, IRes res);

    void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res);

    void OnAsyncLoadFinish(IResLoader loader, AssetRes res);

    void OnAsyncLoadFinish(IResLoader loader, InternalRes res);
}
