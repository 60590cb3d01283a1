namespace Vorn;

/// <summary>The settings of the ad mediation SDK.</summary>
public sealed class QuorrinAdsConfig : SDKAdapterConfig
{
    public string appIDAndroid = "";
    public string appIDIos = "";

    public override string adapterClassName => "Vorn.QuorrinAdsAdapter";
}
