/*
 * Forwards each question to static methods of the Java class, passing the activity fetched at
 * construction as the first argument. Nothing is cached, so each call asks Java again.
 */
using Halden.Device;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Asks the Android SDK's configuration class.</summary>
public class QuorrinConfigUtilClient : IQuorrinConfigUtilClient
{
    private readonly AndroidObject mActivity = Utils.GetActivity();
    private readonly AndroidClass mConfigUtil = new(SdkClasses.ConfigUtil);

    public string GetAppId() => mConfigUtil.CallStatic<string>("getAppId", mActivity);

    public string GetAdUnitId(string name) => mConfigUtil.CallStatic<string>("getAdUnitId", mActivity, name);

    public string GetChannel() => mConfigUtil.CallStatic<string>("getChannel", mActivity);

    public string GetString(string name) => mConfigUtil.CallStatic<string>("getString", mActivity, name);
}
