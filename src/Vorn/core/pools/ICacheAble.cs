namespace Vorn;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep for reuse.</summary>
public interface ICacheAble
{
    /// <summary>True while the object waits in its pool. Only the pool writes it.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Clears the object on every return, also when the pool then lets it go.</summary>
    void OnCacheReset();
}
