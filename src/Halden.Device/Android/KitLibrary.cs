namespace Halden.Device;

/// <summary>Stands in for the kit's Android class. A desktop has no other apps, unless a test lists some.</summary>
[StandIn("com.ostrova.androidlib.Util")]
public static class KitLibrary
{
    public static HashSet<string> InstalledPackages { get; } = [App.Identifier];

    public static bool IsPackageInstalled(string packageName) => InstalledPackages.Contains(packageName);
}
