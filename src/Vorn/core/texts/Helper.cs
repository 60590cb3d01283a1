using System.Globalization;

namespace Vorn;

/// <summary>Reads values from table cells and other configuration texts. What doesn't parse is 0, false or empty.</summary>
public static class Helper
{
    private const NumberStyles FLOAT_FORM = NumberStyles.Float | NumberStyles.AllowThousands;

    public static int String2Int(string? value) => int.TryParse(value, CultureInfo.InvariantCulture, out int result) ? result : 0;

    public static long String2Int64(string? value) =>
        long.TryParse(value, CultureInfo.InvariantCulture, out long result) ? result : 0;

    public static float String2Float(string? value) =>
        float.TryParse(value, FLOAT_FORM, CultureInfo.InvariantCulture, out float result) && float.IsFinite(result) ? result : 0f;

    /// <summary>True for a number above 0 and for "true" in any case.</summary>
    public static bool String2Bool(string? value) => String2Int(value) > 0 || (bool.TryParse(value, out bool result) && result);

    /// <summary>False for the texts that a table uses to say "nothing".</summary>
    public static bool IsConfigStringValid(string? value) => value is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>Cuts at the first character of the splitter and keeps empty pieces.</summary>
    public static List<string> String2ListString(string? value, string? splitter) =>
        splitter == null || string.IsNullOrEmpty(value) ? [] : [.. value.Split(splitter[0])];

    public static List<int> String2ListInt(string? value, string? splitter) =>
        String2ListString(value, splitter).ConvertAll(String2Int);

    public static List<float> String2ListFloat(string? value, string? splitter) =>
        String2ListString(value, splitter).ConvertAll(String2Float);

    /// <summary>Unlike the lists, an empty text gives one element.</summary>
    public static int[] String2IntArray(string data, string split) => Array.ConvertAll(data.Split(split[0]), String2Int);

    public static Vector2 String2Vector2(string? pos, char split = ',')
    {
        var vector = String2Vector3(pos, split);
        return new Vector2(vector.X, vector.Y);
    }

    public static Vector3 String2Vector3(string? pos, char split = ',')
    {
        string[] pieces = pos?.Split(split) ?? [];
        return new Vector3(Component(0), Component(1), Component(2));

        float Component(int index) => index < pieces.Length ? String2Float(pieces[index]) : 0f;
    }

    /// <summary>UTC seconds since the start of year 1, not since 1970.</summary>
    public static long GetCurrentTimeSecond() => Time.UtcNow.Ticks / TimeSpan.TicksPerSecond;
}
