namespace Halden.Device;

/// <summary>Stands in for the AppLog SDK's tool that picks elements to track. It has nothing to do here.</summary>
[StandIn("com.bytedance.applog.picker.Picker")]
public sealed record AppLogPicker(AndroidApplication Application, AppLogSettings Settings);
