namespace Halden.Device;

/// <summary>Stands in for the settings that the AppLog SDK is started with. Its setters can be chained.</summary>
[StandIn("com.bytedance.applog.InitConfig")]
public sealed record AppLogSettings(string AppId, string Channel)
{
    internal Dictionary<string, object> Switches { get; } = [];

    public AppLogSettings SetUriConfig(int region) => Set("uriConfig", region);

    public AppLogSettings SetPicker(AppLogPicker picker) => Set("picker", true);

    public AppLogSettings SetAbEnable(bool value) => Set("abEnable", value);

    public AppLogSettings SetEnablePlay(bool value) => Set("enablePlay", value);

    public AppLogSettings SetAutoStart(bool value) => Set("autoStart", value);

    private AppLogSettings Set(string name, object value)
    {
        Switches[name] = value;
        return this;
    }
}
