/*
 * Asks static methods of the Java class about orientation and device kind through one shared
 * instance, fetching the current activity afresh for each question.
 */
using Halden.Device;
using QuorrinAdSdk.Common;

namespace QuorrinAdSdk.Platforms.Android;

/// <summary>Asks the Android SDK about the screen.</summary>
public class ScreenUtilClient : IScreenUtilClient
{
    private readonly AndroidClass mScreenUtil = new(SdkClasses.ScreenUtil);

    private ScreenUtilClient()
    {
    }

    public static ScreenUtilClient Instance { get; } = new();

    public bool IsPortrait() => mScreenUtil.CallStatic<bool>("isScreenPortrait", Utils.GetActivity());

    public bool IsTablet() => mScreenUtil.CallStatic<bool>("isTablet", Utils.GetActivity());
}
