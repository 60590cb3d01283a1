namespace Vorn;

/// <summary>The settings of the Tenjin attribution.</summary>
public sealed class TenjinConfig : SDKAdapterConfig
{
    public bool isCustomEvent;
    public string apiKey = "";
    public string deeplink = "";

    public override string adapterClassName => "Vorn.TenjinDataAdapter";
}
