namespace Vorn;

/// <summary>The game's constants, asked for by the values of an enumeration whose names are the rows' keys.</summary>
public sealed class TDConstTable : TDTableBase<TDConst, string>
{
    private static TDConst?[] m_DataArray = [];

    public static int Count => count;

    /// <summary>Files the rows by an enumeration whose values count from 0. Queries answer only after this.</summary>
    public static void InitArrays(Type type)
    {
        int largest = Enum.GetValues(type).Cast<Enum>().Select(value => Convert.ToInt32(value)).DefaultIfEmpty(-1).Max();
        m_DataArray = [.. Enumerable.Range(0, largest + 1).Select(value => Find(Enum.GetName(type, value)))];
    }

    /// <summary>Null for a constant without a row; also an error when the enumeration has no such value.</summary>
    public static TDConst? GetData(int index)
    {
        if (index < 0 || index >= m_DataArray.Length)
        {
            LogMiss(index);
            return null;
        }

        return m_DataArray[index];
    }

    public static int QueryInt(Enum type, int defaultValue = 0) => RowOf(type)?.IntVal ?? defaultValue;

    public static float QueryFloat(Enum type, float defaultValue = 0f) => RowOf(type)?.FloatVal ?? defaultValue;

    public static string QueryString(Enum type, string defaultValue = "") => RowOf(type)?.value ?? defaultValue;

    private static TDConst? RowOf(Enum type) => GetData(Convert.ToInt32(type));
}
