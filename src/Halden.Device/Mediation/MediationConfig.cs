namespace Halden.Device;

/// <summary>Stands in for the ids and texts that are packaged with an app for the mediation SDK.</summary>
[StandIn(MediationSdk.Package + "GameConfigUtil")]
public static class MediationConfig
{
    public static string GetAppId(Activity activity) => "local-app";

    public static string GetAdUnitId(Activity activity, string name) => "local-" + name;

    public static string GetChannel(Activity activity) => "local";

    public static string GetString(Activity activity, string name) => "";
}
