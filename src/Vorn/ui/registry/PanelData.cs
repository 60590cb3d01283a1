namespace Vorn;

/// <summary>The registration of a panel.</summary>
public sealed class PanelData(int pID, Type? pType, string pName, bool singleton, int cacheCount, bool abMode)
    : UIData(pID, pType, pName, singleton, cacheCount, abMode)
{
    /// <summary>The format that turns a template's name into its resource name.</summary>
    public static string PREFIX_PATH = "";

    public PanelData(int pID, Type? pType, string pName, bool abMode)
        : this(pID, pType, pName, singleton: true, cacheCount: 0, abMode)
    {
    }

    protected override string prefixPath => PREFIX_PATH;
}
