using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of an <see cref="AdUnit"/>.</summary>
public interface IAdUnitClient
{
    string GetName();

    string GetId();
}
