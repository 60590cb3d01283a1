namespace Vorn;

/// <summary>The settings of the AppLog analytics.</summary>
public sealed class RangersConfig : SDKAdapterConfig
{
    public string appId = "";
    public string channel = "";

    public override string adapterClassName => "Vorn.RangersAdapter";
}
