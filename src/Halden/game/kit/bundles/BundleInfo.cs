/*
 * Keeps the version as one string and splits it at each request, so the parts follow SetVersion at
 * once.
 */
namespace Ostrova.Game;

/// <summary>The build's version, as major.minor.build.</summary>
public sealed class BundleInfo : ConfigAsset
{
    public string bundleVersion = "";
    public string bundleID = "";

    private static BundleInfo? instance;

    public static BundleInfo Instance => instance ??= Assets.Require<BundleInfo>(nameof(BundleInfo));

    public string Version => bundleVersion;

    public string BuildNumber => VersionPart(2);

    public string MajorMinorVersion => $"{VersionPart(0)}.{VersionPart(1)}";

    public void SetVersion(int major, int minor, int buildNumber) => bundleVersion = $"{major}.{minor}.{buildNumber}";

    /// <summary>
    /// A missing part counts as "0": "2.5" gives build number "0", which AssetBundleConfig.URLRoot
    /// uses as a folder name.
    /// </summary>
    private string VersionPart(int index) => bundleVersion.Split('.').ElementAtOrDefault(index) ?? "0";
}
