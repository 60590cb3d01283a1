/*
 * Forwards SDK-wide settings to the one Java object that getDefault returns. The private
 * constructor leaves Instance as the only way to reach it from outside, so all callers share that
 * object. Networks, segments and configurations are converted by Utils first.
 */
using Halden.Device;
using QuorrinAdSdk.Api;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Drives the default instance of the Android SDK.</summary>
public class QuorrinClient : IQuorrinClient
{
    /// <summary>
    /// Creating this fetches the Java object, so the first use of the class already needs a working
    /// Java side.
    /// </summary>
    private static readonly QuorrinClient sInstance = new();

    private readonly AndroidObject mQuorrin = new AndroidClass(SdkClasses.Ads).CallStatic<AndroidObject>("getDefault");

    private QuorrinClient()
    {
    }

    public static QuorrinClient Instance => sInstance;

    public void Init(string appId) => mQuorrin.Call("init", Utils.GetActivity(), appId);

    public void SetGdprConsent(bool consent) => mQuorrin.Call("setGdprConsent", consent);

    public void SetLogEnable(bool enable) => mQuorrin.Call("setLogEnable", enable);

    public void SetTestMode(bool testMode) => mQuorrin.Call("setTestMode", testMode);

    public void SetTestServer(string testServer) => mQuorrin.Call("setTestServer", testServer);

    public void SetNetworkDebugMode(bool debugMode) => mQuorrin.Call("setNetworkDebugMode", debugMode);

    /// <summary>
    /// This overload narrows the setting to one network, which goes over as a Java Network object
    /// and not as a number.
    /// </summary>
    public void SetNetworkDebugMode(Network network, bool debugMode) =>
        mQuorrin.Call("setNetworkDebugMode", Utils.ToJavaNetwork(network), debugMode);

    public void SetNetworkTestMode(bool testMode) => mQuorrin.Call("setNetworkTestMode", testMode);

    public void SetNetworkTestMode(Network network, bool testMode) =>
        mQuorrin.Call("setNetworkTestMode", Utils.ToJavaNetwork(network), testMode);

    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mQuorrin.Call("setGlobalNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    /// <summary>
    /// A null segment is sent as a built segment without a channel, not as a Java null.
    /// </summary>
    public void SetSegment(Segment? segment) => mQuorrin.Call("setSegment", Utils.ToJavaSegment(segment));

    public void SetDownloadConfirmNetwork(DownloadNetwork network) => mQuorrin.Call("setDownloadConfirmNetwork", (int)network);

    /// <summary>
    /// Does nothing on Android, and is here because the interface is shared with iOS.
    /// </summary>
    public void SetiOSAppPauseOnBackground(bool pause)
    {
    }

    public string GetUid() => mQuorrin.Call<string>("getUid");
}
