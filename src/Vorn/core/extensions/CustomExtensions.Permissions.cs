using Halden.Device;

namespace Vorn;

// Android permissions. Each callback gets the name of the permission, on the plugin's thread.
public static partial class CustomExtensions
{
    public static bool IsPermissionGranted(string permission) => PermissionPlugin.IsGranted(permission);

    /// <summary>For a permission that is granted already, nothing is asked and nobody is called back.</summary>
    public static void RequestPermission(
        string permission,
        Action<string>? onGrantedCallback = null,
        Action<string>? onDeniedCallback = null,
        Action<string>? onDeniedAndDontAskAgainCallback = null)
    {
        if (!IsPermissionGranted(permission))
        {
            RequestPermissions([permission], onGrantedCallback, onDeniedCallback, onDeniedAndDontAskAgainCallback);
        }
    }

    /// <summary>Asks for all of them at once, granted or not.</summary>
    public static void RequestPermissions(
        string[] permissions,
        Action<string>? onGrantedCallback = null,
        Action<string>? onDeniedCallback = null,
        Action<string>? onDeniedAndDontAskAgainCallback = null) =>
        PermissionPlugin.Request(permissions, (permission, answer) => (answer switch
        {
            PermissionAnswer.Granted => onGrantedCallback,
            PermissionAnswer.Denied => onDeniedCallback,
            _ => onDeniedAndDontAskAgainCallback,
        })?.Invoke(permission));

    public static void RequestSensitivePermissions()
    {
        RequestPermission(AndroidPermissionDefine.READ_PHONE_STATE);
        RequestPermission(AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE);
        RequestPermission(AndroidPermissionDefine.ACCESS_COARSE_LOCATION);
    }
}
