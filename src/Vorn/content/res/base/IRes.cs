namespace Vorn;

/// <summary>A named, reference-counted resource. <see cref="ResMgr"/> owns it; users hold it through a loader.</summary>
public interface IRes : IRefCounter, ICacheType, IEnumeratorTask
{
    string name { get; }

    /// <summary>One of <see cref="eResState"/>. Becoming ready tells the listeners.</summary>
    short resState { get; set; }

    EngineObject? asset { get; set; }

    /// <summary>The loaded data of a kind whose result is no engine asset.</summary>
    object? rawAsset { get; }

    float progress { get; }

    /// <summary>The listener is called once, with success or failure; at once when the resource is ready.</summary>
    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>As <see cref="RegisteResListener"/>, for loaders, which are told after the users.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);

    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>Whether a loader may let go of this resource early.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();

    void LoadAsync();

    /// <summary>Returns to waiting and tells the listeners of the failure.</summary>
    void OnResLoadFaild();

    /// <summary>The names of the resources that must be loaded first.</summary>
    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    /// <summary>Frees the loaded data; false while a load is under way.</summary>
    bool ReleaseRes();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
}
