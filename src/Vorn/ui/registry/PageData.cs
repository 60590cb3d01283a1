namespace Vorn;

/// <summary>The registration of a sub-page.</summary>
public sealed class PageData(int pID, Type? pType, string pName, bool abMode)
    : UIData(pID, pType, pName, singleton: false, cacheCount: -1, abMode)
{
    /// <inheritdoc cref="PanelData.PREFIX_PATH"/>
    public static string PREFIX_PATH = "";

    protected override string prefixPath => PREFIX_PATH;
}
