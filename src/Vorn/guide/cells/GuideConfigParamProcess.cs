using System.Globalization;

namespace Vorn;

/// <summary>
/// Reads the cells of the guide tables: <c>Class:item,item;Class</c>, where the item <c>#n</c> stands for the row's common
/// parameter n.
/// </summary>
public static class GuideConfigParamProcess
{
    private const char ENTRY_MARK = ';';
    private const char PARAM_MARK = ':';
    private const char ITEM_MARK = ',';
    private const char REFERENCE_MARK = '#';

    /// <summary>The items of a parameter text, untrimmed. Without common parameters a reference stays a text.</summary>
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        return string.IsNullOrEmpty(paramMsg) ? null : Array.ConvertAll(paramMsg.Split(ITEM_MARK), Resolve);

        object? Resolve(string item)
        {
            if (commonParams == null || !item.StartsWith(REFERENCE_MARK))
            {
                return item;
            }

            if (int.TryParse(item.AsSpan(1), CultureInfo.InvariantCulture, out int index) && index >= 0 && index < commonParams.Length)
            {
                return commonParams[index];
            }

            Log.w("Invalid Param For Process:" + paramMsg);
            return null;
        }
    }

    /// <summary>One parameter for every piece, the empty ones too. A piece can refer to those before it.</summary>
    internal static object?[]? LoadCommonParams(string? cell, string failure)
    {
        if (cell?.Split(ENTRY_MARK) is not { } pieces)
        {
            return null;
        }

        object?[] common = new object?[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            common[i] = pieces[i].Contains(PARAM_MARK)
                ? LoadEntry(pieces[i], common, RuntimeParamFactory.S.Create, failure)
                : pieces[i];
        }

        return common;
    }

    /// <summary>The entries that could be made; null for none.</summary>
    internal static List<T>? LoadEntries<T>(string cell, object?[]? common, Func<string, T?> create, string failure)
        where T : class, IGuideEntry
    {
        var entries = cell.Split(ENTRY_MARK, StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => LoadEntry(entry, common, create, failure))
            .OfType<T>()
            .ToList();
        return entries.Count > 0 ? entries : null;
    }

    private static T? LoadEntry<T>(string entry, object?[]? common, Func<string, T?> create, string failure)
        where T : class, IGuideEntry
    {
        string[] pieces = entry.Split(PARAM_MARK);
        var made = create(pieces[0]);
        if (made == null)
        {
            Log.e(failure + pieces[0]);
        }
        else if (pieces.Length > 1)
        {
            made.SetParam(ProcessParam(pieces[1], common));
        }

        return made;
    }
}
