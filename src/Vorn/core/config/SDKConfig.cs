namespace Vorn;

/// <summary>The application's ids, and one group of settings for each family of outside services.</summary>
public sealed class SDKConfig : ConfigAsset
{
    private const string PATH = "Resources/Config/SDKConfig";

    private static SDKConfig? s_Instance;

    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";
    public FirebaseConfig firebaseConfig = new();
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public SocialConfig socialConfig = new();
    public RemoteServerConfig remoteServerConfig = new();

    /// <summary>
    /// Loaded on first use. It is null, after an error, only in a build that lacks the asset, so it is
    /// typed as present.
    /// </summary>
    public static SDKConfig S => (s_Instance = s_Instance.IfAlive() ?? LoadInstance())!;

    public string bundleID => bundleIDAndroid;

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");

    private static SDKConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("SDKConfig");
        var copy = (loader.LoadSync(PATH) as SDKConfig)?.Copy() as SDKConfig;
        if (copy == null)
        {
            Log.e("Not Find SDK Config File!");
        }

        loader.Recycle2Cache();
        return copy;
    }
}
