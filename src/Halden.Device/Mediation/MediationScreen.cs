namespace Halden.Device;

/// <summary>Stands in for the mediation SDK's questions about the screen.</summary>
[StandIn(MediationSdk.Package + "utils.ScreenUtil")]
public static class MediationScreen
{
    public static bool IsScreenPortrait(Activity activity) => Screen.Height > Screen.Width;

    public static bool IsTablet(Activity activity) => false;
}
