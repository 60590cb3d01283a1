namespace Ostrova.Game;

/// <summary>The state of the kit's bundle download. The kit has no server protocol, so a download never advances or ends.</summary>
public sealed class AssetBundleLoader : Behaviour
{
    public const string PREFS_MANIFEST_VERSION = "ManifestVersion";
    public const string TARGET = "Android";

    public float Progress { get; }

    public string StatusMsg { get; } = "";

    public bool IsDone { get; }

    public string Error { get; } = "";

    public void Download()
    {
    }
}
