using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>The visible texts in the current language, by key.</summary>
public sealed class TDLanguageTable : TDTableBase<TDLanguage, string>
{
    /// <summary>A key without a row is shown as itself, with a warning.</summary>
    public static string Get(string? key)
    {
        if (key == null || !Helper.IsConfigStringValid(key))
        {
            return "";
        }

        if (TryGet(key, out string? text))
        {
            return text;
        }

        LogMiss(key);
        return key;
    }

    public static string GetFormat(string? key, params object?[] args) => string.Format(Get(key), args);

    public static bool TryGet(string? key, [NotNullWhen(true)] out string? value)
    {
        value = Find(key)?.value;
        return value != null;
    }

    /// <summary>The file of the current language when there is one, else the plain language file.</summary>
    public static TDTableMetaData GetLanguageMetaData()
    {
        string name = FormatTableName(TDLanguage.schema.fileName, I18Mgr.S.langugePrefix);
        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(name)) ? new TDTableMetaData(Parse, name) : metaData;
    }

    public static string FormatTableName(string rawName, string? key) => $"{rawName}_{key}";

    public static void DumppAllKey()
    {
        foreach (var row in dataList.Reverse())
        {
            Log.i(row.id);
        }
    }
}
