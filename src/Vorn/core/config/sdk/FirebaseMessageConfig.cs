namespace Vorn;

/// <summary>The settings of push messaging.</summary>
public sealed class FirebaseMessageConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.FirebaseMessageMgr";
}
