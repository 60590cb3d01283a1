/*
 * Accepts the calls that set up the mediation SDK and writes them to the service journal. Each one
 * passes through Record, which files it under the service's name with at most one value and one
 * name. The object holds no state, so the calls work in any order.
 */
namespace Halden.Device;

/// <summary>Stands in for the entry of the ad mediation SDK. Its switches are noted and change nothing.</summary>
[StandIn(Package + "QuorrinAds")]
public sealed class MediationSdk
{
    public const string Service = "mediation";

    internal const string Package = "com.quorrin.ads.core.api.";

    public static MediationSdk Default { get; } = new();

    /// <summary>The same on every machine, so that it identifies none.</summary>
    public string Uid => "local";

    public void Init(Activity activity, string? appId) => Record("init");

    public void SetGdprConsent(bool consent) => Record("setGdprConsent", consent);

    public void SetLogEnable(bool enable) => Record("setLogEnable", enable);

    public void SetTestMode(bool testMode) => Record("setTestMode", testMode);

    public void SetTestServer(string? server) => Record("setTestServer", server);

    public void SetNetworkDebugMode(bool debug) => Record("setNetworkDebugMode", debug);

    /// <summary>
    /// The network's id becomes the entry's name, which tells it from the overload's entry under
    /// the same call; the house network gives "14".
    /// </summary>
    public void SetNetworkDebugMode(AdNetwork network, bool debug) => Record("setNetworkDebugMode", debug, $"{network.NetworkId}");

    public void SetNetworkTestMode(bool test) => Record("setNetworkTestMode", test);

    public void SetNetworkTestMode(AdNetwork network, bool test) => Record("setNetworkTestMode", test, $"{network.NetworkId}");

    public void SetGlobalNetworkConfigs(NetworkSettings settings) => Record("setGlobalNetworkConfigs", settings.Count);

    public void SetSegment(AudienceSegment segment) => Record("setSegment", segment.Channel);

    public void SetDownloadConfirmNetwork(int network) => Record("setDownloadConfirmNetwork", network);

    /// <summary>
    /// A null value leaves the entry without values, as for init, whereas false is still recorded.
    /// </summary>
    internal static void Record(string call, object? value = null, string? name = null) =>
        ServiceJournal.Record(Service, call, name, value == null ? [] : [("value", value)]);
}
