namespace Vorn;

/// <summary>The ad units. Every list that it gives is new, and in table order.</summary>
public sealed class TDAdConfigTable : TDTable<TDAdConfig, string>
{
    public static List<TDAdConfig> GetAdDataByInterface(string? interfaceName) =>
        [.. dataList.Where(row => row.adInterface == interfaceName)];

    /// <summary>Case and surrounding blanks don't matter.</summary>
    public static List<TDAdConfig> GetAdDataByPlatform(string? platform) =>
        [.. dataList.Where(row => row.adPlatform.Trim().Equals(platform?.Trim(), StringComparison.OrdinalIgnoreCase))];

    public static List<TDAdConfig> GetAdDataByPlatformAndType(string? platform, int type) =>
        GetAdDataByPlatform(platform).FindAll(row => row.adType == type);

    /// <summary>
    /// Replaces the table with the remote units, less those without an id or that repeat one. Throws, unchanged, without a list.
    /// </summary>
    public static void RefreshDataList(IEnumerable<AdsUnitConfig?>? configList)
    {
        ArgumentNullException.ThrowIfNull(configList);
        var rows = configList.OfType<AdsUnitConfig>().Select(ToRow).Where(static row => row.id.Length > 0);
        ReplaceRows(rows.DistinctBy(static row => row.id));
    }

    private static TDAdConfig ToRow(AdsUnitConfig unit) => new()
    {
        id = unit.Id ?? "",
        adType = unit.AdType,
        adInterface = unit.AdInterface ?? "",
        adPlatform = unit.AdPlatform ?? "",
        ecpm = unit.Ecpm,
        unitID = unit.UnitIDAndroid ?? "",
    };
}
