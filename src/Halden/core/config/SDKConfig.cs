namespace Vorn;

/// <summary>The application's ids, and one group of settings for each family of outside services.</summary>
public sealed class SDKConfig : ConfigAsset
{
    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";
    public FirebaseConfig firebaseConfig = new();
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public SocialConfig socialConfig = new();

    public string bundleID => bundleIDAndroid;

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");
}
