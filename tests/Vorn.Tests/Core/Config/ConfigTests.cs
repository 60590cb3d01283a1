
/*
 * Tests how the AppConfig and SDKConfig singletons load, fall back and fail. Each case supplies
 * its assets through the sandbox options, or uses the shipped ones, and then reads the singletons
 * and the log.
 */
namespace Vorn.Tests.Core.Config;

public class ConfigTests
{
    [Fact]
    public void The_shipped_configurations_load_and_outlive_their_loaders() => Sandbox.Run(rig =>
    {
        var (app, sdk) = (AppConfig.S, SDKConfig.S);
        // Gives released resources time to be swept, so that the checks below show the
        // configurations surviving it.
        rig.Step(2);

        Assert.Same(app, AppConfig.S);
        Assert.Same(sdk, SDKConfig.S);
        Assert.Equal((APP_MODE.ReleaseMode, false, false), (app.appMode, app.isGuideActive, app.isResUpdateActive));
        Assert.Equal(App.Identifier, sdk.bundleID);
        Assert.Equal((true, "local"), (sdk.adsConfig.quorrinAdAdsConfig.isEnable, sdk.adsConfig.quorrinAdAdsConfig.appIDAndroid));
        Assert.Equal(0, ResLoader.activeResLoaderCount);
        Assert.DoesNotContain(rig.Log, entry => entry.Kind >= LogKind.Warning);
    });

    [Fact]
    public void An_unreadable_app_configuration_falls_back_to_the_default_and_its_log_level() => Sandbox.Run(
        new RigOptions
        {
            Assets =
            {
                ["Config/AppConfig.config.yaml"] = "AppConfig: {m_NoSuchSwitch: 1}",
                ["Config/DefaultAppConfig.config.yaml"] = "AppConfig: {m_LogLevel: Error, m_DebugSetting: {m_DumpToFile: true}}",
            },
        },
        rig =>
        {
            // Applies the default's log level of Error, which silences the next warning. The
            // fallback warning is still expected, as it is logged before that level takes effect.
            AppConfig.S.InitAppConfig();
            Log.w("Below the level.");

            Assert.True(AppConfig.S.dumpToFile);
            Assert.Equal(["Not Find App Config, Will Use Default App Config."], rig.Messages(LogKind.Warning));
        });

    [Fact]
    public void Without_any_asset_there_is_no_configuration() => Sandbox.Run(
        new RigOptions
        {
            Assets =
            {
                ["Config/AppConfig.config.yaml"] = "[",
                ["Config/DefaultAppConfig.config.yaml"] = "[",
                ["Config/SDKConfig.config.yaml"] = "AppConfig: {}",
            },
        },
        rig =>
        {
            // Reading S is what triggers the loading, and with it the messages checked below.
            Assert.Null(AppConfig.S);
            Assert.Null(SDKConfig.S);
            // Filtered because the broken files may log errors of their own. The SDK file is
            // readable but holds the wrong type.
            Assert.Equal(
                ["Not Find Default App Config File!", "Not Find SDK Config File!"],
                rig.Messages(LogKind.Error).Where(message => message.StartsWith("Not Find")));
        });
}
