namespace Vorn;

/// <summary>A base for strategies that need only some of the hooks.</summary>
public abstract class AbstractResLoaderStrategy : IResLoaderStrategy
{
    public virtual void OnAllTaskFinish(IResLoader loader) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, IRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, AssetRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, InternalRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, IRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, InternalRes res) { }
}
