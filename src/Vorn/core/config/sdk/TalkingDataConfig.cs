namespace Vorn;

/// <summary>The settings of the TalkingData analytics.</summary>
public sealed class TalkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    public override string adapterClassName => "Vorn.TalkingDataAdapter";
}
