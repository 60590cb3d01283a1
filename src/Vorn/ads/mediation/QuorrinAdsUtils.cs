/*
 * Translates game-side values into SDK settings: a splash orientation from the screen, a cache
 * setting from a count, and a native layout from a mixed interface. For the layout, each area name
 * is looked up in a table of functions, and the match adds its part to one shared area object.
 */
using QuorrinAdSdk.Api;

namespace Vorn;

/// <summary>Makes the mediation SDK's settings from the game's.</summary>
public static class QuorrinAdsUtils
{
    /// <summary>
    /// Keys are matched exactly, case included, so "Title" finds nothing.
    /// </summary>
    private static readonly Dictionary<string, Func<InteractiveArea, InteractiveArea>> s_AreaParts = new()
    {
        ["title"] = area => area.AddTitle(),
        ["subtitle"] = area => area.AddSubTitle(),
        ["body"] = area => area.AddBody(),
        ["adv"] = area => area.AddAdvertiser(),
        ["action"] = area => area.AddCallToAction(),
        ["icon"] = area => area.AddIconLayout(),
        ["media"] = area => area.AddMediaViewLayout(),
        ["choice"] = area => area.AddAdChoicesLayout(),
        ["ratebar"] = area => area.AddRatingBar(),
        ["ratetext"] = area => area.AddRatingTextView(),
        ["price"] = area => area.AddPrice(),
        ["store"] = area => area.AddStore(),
        ["root"] = area => area.AddRootLayout(),
    };

    /// <summary>
    /// Worked out at each read, so it follows a change of screen size; a square screen counts as
    /// portrait.
    /// </summary>
    public static SplashOrientation splashOrientation =>
        Screen.Width > Screen.Height ? SplashOrientation.Landscape : SplashOrientation.Portrait;

    public static CLConfig GenCLConfig(int cacheCount)
    {
        var config = new CLConfig();
        config.SetCacheCount(cacheCount);
        return config;
    }

    /// <summary>The layout of a mixed interface. Area names that the SDK has no part for are skipped.</summary>
    public static NativeAdLayout GenNativeAdLayout(AdMixAdInterface adInterface)
    {
        var area = InteractiveArea.Builder();
        // What the functions return is dropped, so this relies on each Add call changing the area
        // itself.
        adInterface.adInteractAreas.ForEach(name => s_AreaParts.GetValueOrDefault(name)?.Invoke(area));
        var layout = new NativeAdLayout(adInterface.adStyle);
        layout.SetInteractiveArea(area);
        return layout;
    }
}
