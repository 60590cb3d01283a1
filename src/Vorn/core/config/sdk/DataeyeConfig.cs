namespace Vorn;

/// <summary>The settings of the Dataeye analytics, which have no adapter in this game.</summary>
public sealed class DataeyeConfig : SDKAdapterConfig
{
    public string appID = "";

    public override string adapterClassName => "Vorn.DataeyeAdapter";
}
