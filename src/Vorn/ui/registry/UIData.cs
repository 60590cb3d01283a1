namespace Vorn;

/// <summary>What the panel manager knows about a UI id: its template, and how many instances there may be.</summary>
public class UIData
{
    private readonly bool m_IsABMode;
    private readonly int m_CacheCount;

    public UIData(int pID, Type? pType, string pName, bool abMode)
        : this(pID, pType, pName, singleton: true, cacheCount: 0, abMode)
    {
    }

    public UIData(int pID, Type? pType, string pName, bool singleton, int cacheCount, bool abMode)
    {
        (uiID, panelClassType, name, isSingleton, m_CacheCount, m_IsABMode) = (pID, pType, pName, singleton, cacheCount, abMode);
        ProcessNameAsABMode();
    }

    public int uiID { get; }

    public string name { get; private set; }

    /// <summary>The class that the template must carry; null for any.</summary>
    public Type? panelClassType { get; }

    /// <summary>Whether a second open reuses the instance that is open.</summary>
    public bool isSingleton { get; }

    /// <summary>A temporary addition to <see cref="cacheCount"/>.</summary>
    public int shortCacheCount { get; set; }

    /// <summary>How many closed instances are kept for reuse.</summary>
    public int cacheCount => m_CacheCount + shortCacheCount;

    public string shortName => GenerateShortName(name);

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? name : string.Format(prefixPath, name);

    protected virtual string prefixPath => "";

    public static string GenerateShortName(string name) => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>A template in a bundle goes by its bare asset name.</summary>
    public void ProcessNameAsABMode() => name = m_IsABMode ? PathHelper.FullAssetPath2Name(name) ?? name : name;
}
