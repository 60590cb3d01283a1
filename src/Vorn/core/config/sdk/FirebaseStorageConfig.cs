namespace Vorn;

/// <summary>The settings of the cloud storage.</summary>
public sealed class FirebaseStorageConfig : SDKAdapterConfig
{
    public string bucketUrl = "";
}
