namespace Vorn;

/// <summary>The settings of the cloud analytics.</summary>
public sealed class FirebaseDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Vorn.FirebaseDataAdapter";
}
