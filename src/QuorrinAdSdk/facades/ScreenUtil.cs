/*
 * Asks the shared platform client again at each call, so an answer is never remembered here after
 * the screen turns.
 */
using QuorrinAdSdk.Common;
using QuorrinAdSdk.Platforms;

namespace QuorrinAdSdk.Api;

/// <summary>What the mediation SDK knows of the screen.</summary>
public static class ScreenUtil
{
    private static readonly IScreenUtilClient mClient = ClientFactory.ScreenUtilClient();

    public static bool IsPortrait() => mClient.IsPortrait();

    public static bool IsTablet() => mClient.IsTablet();

    public static IScreenUtilClient GetScreenUtilClient() => mClient;
}
