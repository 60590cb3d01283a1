using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an ad that covers the screen and is loaded ahead.</summary>
public interface IFullScreenClient : IDrawnAdClient
{
    void SetCL(int cacheCount);

    void SetCL(CLConfig? config);
}
