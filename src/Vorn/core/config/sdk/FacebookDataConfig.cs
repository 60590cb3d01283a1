namespace Vorn;

/// <summary>The settings of the social network's app events.</summary>
public sealed class FacebookDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.FacebookDataAdapter";
}
