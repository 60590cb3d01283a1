namespace Vorn;

/// <summary>Names the resources of downloadable files.</summary>
public static class ResPackageHandler
{
    public static string AssetName2ResName(string name) => HotUpdateRes.PREFIX_KEY + name;
}
