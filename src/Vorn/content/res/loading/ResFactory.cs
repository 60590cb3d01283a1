namespace Vorn;

/// <summary>Makes the resource for a name: by its entry in the asset index or else by its prefix.</summary>
public static class ResFactory
{
    private static readonly AssetResCreatorWrap s_AssetResCreatorWrap = new();
    private static readonly List<IResCreatorWrap> s_CreatorList = [];

    static ResFactory()
    {
        Log.i("Init[ResFactory]");
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;

        RegisterResCreate(InternalRes.PREFIX_KEY, InternalRes.Allocate);
        RegisterResCreate(NetImageRes.PREFIX_KEY, NetImageRes.Allocate);
        RegisterResCreate(NetTextRes.PREFIX_KEY, NetTextRes.Allocate);
        RegisterResCreate(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate);
        RegisterResCreate(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate);
    }

    public delegate IRes ResCreator(string name);

    public interface IResCreatorWrap
    {
        bool CheckResType(string name);

        IRes? CreateRes(string name);
    }

    /// <summary>Adds a kind for the names that begin with <paramref name="key"/>. The newest that matches wins.</summary>
    public static void RegisterResCreate(string? key, ResCreator? creator)
    {
        if (creator == null || string.IsNullOrEmpty(key))
        {
            Log.e("Register InValid Creator.");
            return;
        }

        s_CreatorList.Add(new ResCreatorWrap(key, creator));
    }

    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap == null)
        {
            Log.e("Register InValid Wrap.");
            return;
        }

        s_CreatorList.Add(wrap);
    }

    public static IRes? Create(string name)
    {
        var creator = s_AssetResCreatorWrap.CheckResType(name)
            ? s_AssetResCreatorWrap
            : s_CreatorList.FindLast(wrap => wrap.CheckResType(name));
        if (creator == null)
        {
            Log.e("Not Find ResCreate For Res:" + name);
        }

        return creator?.CreateRes(name);
    }

    public static IRes? Create(string name, short assetType)
    {
        IRes? res = assetType switch
        {
            eResType.kAssetBundle => AssetBundleRes.Allocate(name),
            eResType.kABAsset => AssetRes.Allocate(name),
            eResType.kABScene => SceneRes.Allocate(name),
            eResType.kInternal => InternalRes.Allocate(name),
            eResType.kNetImageRes => NetImageRes.Allocate(name),
            eResType.kHotUpdateRes => HotUpdateRes.Allocate(name),
            _ => null,
        };
        if (res == null)
        {
            Log.e("Invalid assetType :" + assetType);
        }

        return res;
    }

    private sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        public bool CheckResType(string name) => name.StartsWith(key, StringComparison.Ordinal);

        public IRes CreateRes(string name) => creator(name);
    }

    private sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) != null;

        public IRes? CreateRes(string name) =>
            AssetDataTable.S.GetAssetData(name) is { assetType: eResType.kAssetBundle or eResType.kABAsset or eResType.kABScene } data
                ? Create(name, data.assetType)
                : null;
    }
}
