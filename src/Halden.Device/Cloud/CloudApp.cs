namespace Halden.Device;

/// <summary>Stands in for the cloud back end's application object, which its other services wait for.</summary>
public sealed class CloudApp
{
    private CloudApp()
    {
    }

    public static CloudApp Default { get; } = new();

    /// <summary>What a check reports.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>Answers on the SDK's thread.</summary>
    public void CheckDependencies(Action<DependencyStatus> done) => SdkThread.Post(() => done(Status));
}
