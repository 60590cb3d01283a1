/*
 * Covers the attribution side of analytics: the start of AppsFlyer and Tenjin, the handling of
 * conversion data, the event values passed on, and the links that may be opened. Some tests go
 * through DataAnalysisMgr and others call the adapter or AppsFlyerInstance directly. Results are
 * read back from the service journal, the event hub and the rig's messages.
 */
using Halden.Device;

namespace Vorn.Tests.Services.Analytics;

public class AttributionTests
{
    [Fact]
    public void The_services_start_in_order_reconnect_on_focus_and_keep_their_keys_out_of_the_journal() => Sandbox.Run(_ =>
    {
        var config = SDKConfig.S.dataAnalysisConfig;
        (config.appsflyerConfig.appKey, config.tenjinConfig.apiKey, config.tenjinConfig.isCustomEvent) = ("SECRET", "SECRET", false);

        DataAnalysisMgr.S.Init();
        // Gaining focus makes Tenjin connect a second time, after the connect of the start.
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, true);

        Assert.Equal(
            [
                "setCollectIMEI", "setCollectOAID", "setCollectAndroidID", "setMinTimeBetweenSessions",
                "initSDK", "getConversionData", "startSDK",
            ],
            ServiceJournal.Read(AppsFlyerSdk.Service).Select(entry => entry.Call).TakeWhile(call => call != "sendEvent"));
        Assert.Equal(["getInstance", "connect", "connect"], ServiceJournal.Read(TenjinSdk.Service).Select(entry => entry.Call));
        // Searches the raw file, so that a key would be found in any field of any entry.
        Assert.DoesNotContain("SECRET", File.ReadAllText(Path.Combine(App.DataFolder, ServiceJournal.FileName)));
    });

    [Fact]
    public void The_first_attribution_stays_and_a_different_one_is_reported() => Sandbox.Run(rig =>
    {
        int fetched = 0;
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, (_, _) => fetched++);
        // Must be set before Init, which asks for it. Case and outer spaces do not count, so the
        // same answer in lower case is later no difference.
        AppsFlyerSdk.ConversionData = """{"af_status":" Non-Organic "}""";
        DataAnalysisMgr.S.Init();
        HeardEvents.Listen();
        rig.Advance(2);

        // An empty object, broken JSON, the same attribution again and then another one. The user
        // stays non-organic throughout, and only the last leads to an error.
        foreach (string data in new[] { "{}", "[1", """{"af_status":"non-organic"}""", """{"af_status":"organic"}""" })
        {
            AppsFlyerInstance.S.onConversionDataSuccess(data);
        }

        Assert.True(AppsFlyerInstance.IsNonOrganicUser());
        Assert.Equal(3, fetched);
        Assert.Equal(["AppsFlyerAttribute:non-organic", "AppsFlyerTrackerExpection:organic"], HeardEvents.Take());
        Assert.Equal(["AppsFlyerTrackerCallbacks SaveAttr:non-organic   CurrentAttr:organic"], rig.Messages(LogKind.Error));
    });

    [Fact]
    public void A_value_is_added_where_the_map_has_none_and_the_callers_map_stays_as_it_was() => Sandbox.Run(_ =>
    {
        var adapter = new AppsflyerDataAdapter();
        var mine = new Dictionary<string, string> { ["af_revenue"] = "9" };

        // For this event the value belongs under af_revenue, where the caller already has 9, so
        // 0.5 is not written. For "sale" it goes under revenue, which is free. In the third call
        // the caller's description of 7 wins over "hat".
        adapter.CustomValueEvent("w_ad_imp", 0.5f, null, mine);
        adapter.CustomValueEvent("sale", 0.5f, "hat", mine);
        adapter.CustomValueEvent("sale", 0.5f, "hat", new Dictionary<string, object> { ["description"] = 7 });

        Assert.Single(mine);
        Assert.Equal(
            ["af_revenue=9", "af_revenue=9 description=hat revenue=0.5", "description=7 revenue=0.5"],
            ServiceJournal.Read().Select(entry => string.Join(" ", entry.Values.Select(pair => $"{pair.Key}={pair.Value}").Order())));
    });

    [Fact]
    public void Only_a_web_or_store_link_is_opened() => Sandbox.Run(rig =>
    {
        AppsFlyerInstance.S.onOpenStoreLinkGenerated("file:///bin/sh");
        AppsFlyerInstance.S.onOpenStoreLinkGenerated("market://details?id=a");

        Assert.Equal("market", Assert.Single(rig.Platform.OpenedLinks).Scheme);
    });
}
