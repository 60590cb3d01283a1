/*
 * Calls static methods of one Java class by name and turns each failure into a default value. Both
 * public routes look the class up through FindAndroidClass on each call, so nothing is cached.
 */
using Halden.Device;

namespace Ostrova.Game;

// Calls into the kit's Android class. None of them throws.
public static partial class Util
{
    private const string ANDROID_CLASS = "com.ostrova.androidlib.Util";

    public static void AndroidLibCallStatic(string func) => AndroidLibCallStatic<object>(func);

    /// <summary>
    /// A missing class or a thrown exception gives default, which is null for a reference type and
    /// false or 0 for a plain value. A caller can't tell that from a real false or 0.
    /// </summary>
    public static T? AndroidLibCallStatic<T>(string func)
    {
        try
        {
            return FindAndroidClass() is { } library ? library.CallStatic<T>(func) : default;
        }
        catch (Exception exception)
        {
            Logger.LogWarning("Something went wrong when calling {0}", func);
            Logger.LogWarning(exception.Message);
            return default;
        }
    }

    /// <summary>
    /// False also covers a missing class and a failed call, not just an absent package.
    /// </summary>
    public static bool IsPackageInstalled(string packageName)
    {
        try
        {
            return FindAndroidClass()?.CallStatic<bool>("IsPackageInstalled", packageName) ?? false;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static AndroidClass? FindAndroidClass()
    {
        var library = AndroidClass.Find(ANDROID_CLASS);
        if (library == null)
        {
            Logger.LogWarning("Android class not found");
        }

        return library;
    }
}
