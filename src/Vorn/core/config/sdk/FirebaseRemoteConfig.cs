namespace Vorn;

/// <summary>The settings of the remote configuration.</summary>
public sealed class FirebaseRemoteConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.FirebaseRemoteConfigMgr";
}
