using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of <see cref="QuorrinConfigUtil"/>.</summary>
public interface IQuorrinConfigUtilClient
{
    string GetAppId();

    string GetAdUnitId(string name);

    string GetChannel();

    string GetString(string name);
}
