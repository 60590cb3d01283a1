using Halden.Device;

namespace Vorn;

/// <summary>Reaches the AppLog SDK over the Android bridge. Until it is configured it sends nothing and gives the defaults.</summary>
public sealed class RangersAndroidClient : IRangersClient
{
    private const string PACKAGE = "com.bytedance.applog.";
    private const int URI_CONFIG = 1;

    private readonly AndroidClass mRangersLogClass = new(PACKAGE + "AppLog");
    private readonly AndroidObject mContext = AndroidHost.CurrentActivity;
    private readonly AndroidObject mApplication;
    private AndroidObject? mRangersInitConf;
    private bool mInited;

    public RangersAndroidClient() => mApplication = mContext.Call<AndroidObject>("getApplication");

    public void InitConf(string appId, string channel)
    {
        mRangersInitConf = new AndroidObject(PACKAGE + "InitConfig", appId, channel).Call<AndroidObject>("setUriConfig", URI_CONFIG);
        var picker = new AndroidObject(PACKAGE + "picker.Picker", mApplication, mRangersInitConf);
        mRangersInitConf = mRangersInitConf.Call<AndroidObject>("setPicker", picker);
        mRangersInitConf.Call("setAbEnable", true);
        mRangersInitConf = mRangersInitConf.Call<AndroidObject>("setEnablePlay", true).Call<AndroidObject>("setAutoStart", true);
        mRangersLogClass.CallStatic("init", mContext, mRangersInitConf);
        mInited = true;
    }

    public void SetUserId(string uuid) => Send("setUserUniqueID", uuid);

    public void SendEvent(string label, Dictionary<string, object>? dic) =>
        Send("onEventV3", dic == null ? [label] : [label, ToJson(dic)]);

    public int GetABIntValue(string key, int defaultValue) => GetABValue(key, defaultValue);

    public string GetABStringValue(string key, string defaultValue) => GetABValue(key, defaultValue);

    public bool GetABBoolValue(string key, bool defaultValue) => GetABValue(key, defaultValue);

    public string? GetABVersion() => mInited ? mRangersLogClass.CallStatic<string?>("getAbSdkVersion") : null;

    private static AndroidObject ToJson(Dictionary<string, object> dic)
    {
        var json = new AndroidObject("org.json.JSONObject");
        foreach (var (key, value) in dic)
        {
            json.Call("put", key, value switch { int => value, float number => (double)number, _ => $"{value}" });
        }

        return json;
    }

    private void Send(string method, params ReadOnlySpan<object?> args)
    {
        if (mInited)
        {
            mRangersLogClass.CallStatic(method, args);
        }
    }

    private T GetABValue<T>(string key, T defaultValue) =>
        mInited ? mRangersLogClass.CallStatic<T>("getAbConfig", key, defaultValue) : defaultValue;
}
