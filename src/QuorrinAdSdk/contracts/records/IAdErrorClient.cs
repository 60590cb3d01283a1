using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an <see cref="AdError"/>.</summary>
public interface IAdErrorClient
{
    int GetCode();

    string GetMessage();
}
