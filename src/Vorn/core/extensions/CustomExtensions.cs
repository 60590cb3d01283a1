using System.Reflection;

namespace Vorn;

/// <summary>Small utilities that any part of the game may call, on the main thread.</summary>
public static partial class CustomExtensions
{
    private const float BASELINE_DPI = 160f;

    /// <summary>Vibrates, unless the player has switched that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        if (StoredSettings.GetInt(EngineDefine.BUZZ_STATE, 1) > 0)
        {
            CustomVibration.Vibrate(milliseconds);
        }
    }

    public static float Pixel2DP(float pixel) => pixel * BASELINE_DPI / Screen.Dpi;

    public static float DP2Pixel(float dp) => Screen.Dpi / BASELINE_DPI * dp;

    /// <exception cref="FormatException">No member has exactly that name.</exception>
    public static T GetStringEnum<T>(string val)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), val) ? Enum.Parse<T>(val) : throw new FormatException($"'{val}' is no {typeof(T).Name}.");

    /// <summary>Only an item of one character has an effect.</summary>
    public static string TrimHeadChar(this string str, string item) => item.Length == 1 ? str.TrimStart(item[0]) : str;

    /// <summary>Reads "RRGGBB", or "RRGGBBAA" when asked for the alpha; whatever follows is ignored.</summary>
    public static Color HexToColor(string hex, bool alpha = false)
    {
        int length = alpha ? 8 : 6;
        byte[] bytes = hex.Length >= length
            ? Convert.FromHexString(hex.AsSpan(0, length))
            : throw new FormatException($"'{hex}' is no colour.");
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], alpha ? bytes[3] : byte.MaxValue);
    }

    /// <summary>
    /// Makes an object of the class with that full name. A class that isn't a <typeparamref name="T"/> is
    /// never constructed.
    /// </summary>
    public static T? CreateHandler<T>(string? className)
        where T : class
    {
        if (string.IsNullOrEmpty(className))
        {
            return null;
        }

        var type = TypeRegistry.WithFullName(className, typeof(CustomExtensions).Assembly, typeof(T).Assembly);
        if (type == null)
        {
            Log.e("Not Find Handler Class:" + className);
            return null;
        }

        try
        {
            return TypeRegistry.Create<T>(type, nonPublic: true);
        }
        catch (Exception exception)
        {
            Log.e((exception as TargetInvocationException)?.InnerException ?? exception);
            return null;
        }
    }

    /// <summary>Moves the items into a new list in random order, which leaves the given one empty.</summary>
    public static List<T> GetRandomList<T>(List<T> inputList)
    {
        var result = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var item = inputList[RandomHelper.Range(0, inputList.Count)];
            inputList.Remove(item);
            result.Add(item);
        }

        return result;
    }

    /// <summary>Shuffles in place, and leaves the shared random sequence where it was.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (int i = list.Count; i > 1; i--)
        {
            int j = Rng.Range(0, i);
            (list[j], list[i - 1]) = (list[i - 1], list[j]);
        }
    }

    public static T[] SubArray<T>(this T[] data, int index, int length) => data[index..(index + length)];
}
