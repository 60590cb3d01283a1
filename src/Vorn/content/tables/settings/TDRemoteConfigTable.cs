/*
 * Finds a row by its key and converts its text anew on each call, so callers that ask often pay
 * for the parsing each time. The default replaces only a missing row, not a cell whose text is no
 * number.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>Settings that a downloaded table can change. A key without a row gives the default, with a warning.</summary>
public sealed class TDRemoteConfigTable : TDTable<TDRemoteConfig, string>
{
    private const string LIST_SEPARATOR = "#";

    public static int QueryInt(string type, int defaultValue = 0) =>
        GetData(type) is { } row ? Helper.String2Int(row.value) : defaultValue;

    public static float QueryFloat(string type, float defaultValue = 0f) =>
        GetData(type) is { } row ? Helper.String2Float(row.value) : defaultValue;

    public static string QueryString(string type, string defaultValue = "") => GetData(type)?.value ?? defaultValue;

    /// <summary>
    /// The result can be null only when the default is, so a caller that passes a list needs no
    /// null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<int>? QueryIntList(string type, List<int>? defaultValue = null) =>
        GetData(type) is { } row ? Helper.String2ListInt(row.value, LIST_SEPARATOR) : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<float>? QueryFloatList(string type, List<float>? defaultValue = null) =>
        GetData(type) is { } row ? Helper.String2ListFloat(row.value, LIST_SEPARATOR) : defaultValue;
}
