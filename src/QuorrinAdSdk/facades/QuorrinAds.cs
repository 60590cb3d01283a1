/*
 * Passes each static call straight to one shared IQuorrinClient from ClientFactory. Nothing is
 * checked, stored or queued here, so the client sees the calls in the order the game makes them.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>The entry of the mediation SDK: its start, consent and global switches.</summary>
public static class QuorrinAds
{
    /// <summary>
    /// Fetched while the type is initialised, so a failure there surfaces as a
    /// TypeInitializationException at the first use of this class, and again at later uses.
    /// </summary>
    private static readonly IQuorrinClient mClient = ClientFactory.QuorrinClientInstance();

    public static void Init(string appId) => mClient.Init(appId);

    public static void SetGdprConsent(bool consent) => mClient.SetGdprConsent(consent);

    public static void SetLogEnable(bool enable) => mClient.SetLogEnable(enable);

    public static void SetTestMode(bool testMode) => mClient.SetTestMode(testMode);

    public static void SetTestServer(string testServer) => mClient.SetTestServer(testServer);

    public static void SetNetworkDebugMode(bool debugMode) => mClient.SetNetworkDebugMode(debugMode);

    public static void SetNetworkDebugMode(Network network, bool debugMode) => mClient.SetNetworkDebugMode(network, debugMode);

    public static void SetNetworkTestMode(bool testMode) => mClient.SetNetworkTestMode(testMode);

    public static void SetNetworkTestMode(Network network, bool testMode) => mClient.SetNetworkTestMode(network, testMode);

    /// <summary>
    /// Null is passed on as it is; the client decides what it means.
    /// </summary>
    public static void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetGlobalNetworkConfigs(networkConfigs);

    public static void SetSegment(Segment? segment) => mClient.SetSegment(segment);

    public static void SetDownloadConfirmNetwork(DownloadNetwork network) => mClient.SetDownloadConfirmNetwork(network);

    public static void SetiOSAppPauseOnBackground(bool pause) => mClient.SetiOSAppPauseOnBackground(pause);

    public static string GetUid() => mClient.GetUid();

    /// <summary>
    /// Returns the same client that the methods above use, so a call made on it acts on the same
    /// object.
    /// </summary>
    public static IQuorrinClient GetQuorrinClient() => mClient;
}
