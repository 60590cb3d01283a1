/*
 * Puts the SDK's start and its global settings behind one contract, so that QuorrinAds can forward
 * calls without naming a platform type.
 */
using QuorrinAdSdk.Api;

namespace QuorrinAdSdk.Common;

/// <summary>The platform's side of <see cref="QuorrinAds"/>.</summary>
public interface IQuorrinClient
{
    void Init(string appId);

    void SetGdprConsent(bool consent);

    void SetLogEnable(bool enable);

    void SetTestMode(bool testMode);

    void SetTestServer(string testServer);

    void SetNetworkDebugMode(bool debugMode);

    void SetNetworkDebugMode(Network network, bool debugMode);

    void SetNetworkTestMode(bool testMode);

    void SetNetworkTestMode(Network network, bool testMode);

    /// <summary>
    /// Null is an accepted argument by the signature, as it is for SetSegment, so an implementation
    /// has to handle it.
    /// </summary>
    void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetSegment(Segment? segment);

    void SetDownloadConfirmNetwork(DownloadNetwork network);

    void SetiOSAppPauseOnBackground(bool pause);

    string GetUid();
}
