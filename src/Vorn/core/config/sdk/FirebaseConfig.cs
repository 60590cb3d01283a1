namespace Vorn;

/// <summary>The settings of the cloud back end.</summary>
[Authored]
public sealed class FirebaseConfig
{
    public bool isEnable = true;
    public FirebaseRemoteConfig remoteConfig = new();
    public FirebaseStorageConfig storageConfig = new();
    public FirebaseMessageConfig messageConfig = new();
}
