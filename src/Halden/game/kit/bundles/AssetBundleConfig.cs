namespace Ostrova.Game;

/// <summary>Where the kit's bundles are published, for each environment.</summary>
public sealed class AssetBundleConfig : ConfigAsset
{
    public Type type;
    public bool downloadBundles;
    public string urlDevelop = "";
    public string urlStaging = "";
    public string urlProduction = "";

    private static AssetBundleConfig? instance;

    public enum Type
    {
        Develop = 0,
        Staging = 1,
        Production = 2,
    }

    public static AssetBundleConfig Instance => instance ??= Assets.Require<AssetBundleConfig>(nameof(AssetBundleConfig));

    /// <summary>The folder of this build's bundles, ending in a slash; empty when the environment has no address.</summary>
    public string URLRoot
    {
        get
        {
            string address = type switch
            {
                Type.Staging => urlStaging,
                Type.Production => urlProduction,
                _ => urlDevelop,
            };
            return address.Length == 0 ? "" : $"{address.TrimEnd('/')}/{BundleInfo.Instance.BuildNumber}/";
        }
    }
}
