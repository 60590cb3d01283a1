namespace Vorn;

/// <summary>The settings of the AppsFlyer attribution.</summary>
public sealed class AppsflyerConfig : SDKAdapterConfig
{
    public string appKey = "";

    public override string adapterClassName => "Vorn.AppsflyerDataAdapter";
}
