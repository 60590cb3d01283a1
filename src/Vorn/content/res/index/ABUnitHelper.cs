namespace Vorn;

/// <summary>Compares the bundles of two asset indexes.</summary>
public static class ABUnitHelper
{
    /// <summary>The units of the new index that are changed and newer, and with <paramref name="addNew"/> the added ones.</summary>
    public static List<ABUnit>? CalculateLateList(AssetDataTable? oldData, AssetDataTable? newData, bool addNew)
    {
        if (oldData == null || newData == null)
        {
            return null;
        }

        return [.. Enumerable.Reverse(newData.GetAllABUnit()).Where(IsLate)];

        bool IsLate(ABUnit unit) =>
            oldData.GetABUnit(unit.abName) is { } old ? old.md5 != unit.md5 && old.buildTime < unit.buildTime : addNew;
    }
}
