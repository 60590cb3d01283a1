using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>The ids and texts that are packaged with the app for the mediation SDK.</summary>
public static class QuorrinConfigUtil
{
    private static readonly IQuorrinConfigUtilClient mClient = ClientFactory.QuorrinConfigUtilClient();

    public static string GetAppId() => mClient.GetAppId();

    public static string GetAdUnitId(string name) => mClient.GetAdUnitId(name);

    public static string GetChannel() => mClient.GetChannel();

    public static string GetString(string name) => mClient.GetString(name);
}
