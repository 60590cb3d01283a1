using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Api;

/// <summary>An ad that covers the screen and is loaded ahead.</summary>
public abstract class FullScreenAd<TClient>(TClient client) : DrawnAd<TClient>(client)
    where TClient : IFullScreenClient
{
    public void SetCL(int cacheCount) => mClient.SetCL(cacheCount);

    public void SetCL(CLConfig? config) => mClient.SetCL(config);
}
