/*
 * Checks what each analytics service receives when the game reports through DataAnalysisMgr, and
 * how the AppLog client and the experiment values of TTEventSender behave on their own. Calls pass
 * from the hub through the adapters to the services, each of which notes them in the journal, and
 * the tests compare those lines. Settings in SDKConfig must be changed before the services start,
 * since the start is what reads them.
 */
using Halden.Device;

namespace Vorn.Tests.Services.Analytics;

public class AdapterTests
{
    [Theory]
    [InlineData(FacebookSdk.Service, """
        logAppEvent bare valueToSum=1
        logAppEvent labelled fb_description=7 valueToSum=1
        logAppEvent texts a=b valueToSum=1
        logAppEvent objects n=3 f=0.5 valueToSum=1
        logAppEvent sale n=3 f=0.5 fb_description=hat valueToSum=2.5
        logAppEvent gift valueToSum=4
        logAppEvent Event_StartLevel fb_level=L valueToSum=1
        logAppEvent Event_OverLevel fb_level=L valueToSum=1
        logAppEvent Event_Dying fb_level=L fb_description=fell valueToSum=1
        """)]
    [InlineData(CloudAnalytics.Service, """
        logEvent bare description=
        logEvent labelled description=7
        logEvent texts a=b
        logEvent objects n=3 f=0.5
        logEvent sale n=3 f=0.5
        logEvent Event_StartLevel levelID=L
        logEvent Event_OverLevel levelID=L
        logEvent Event_Dying levelID=L reason=fell
        logEvent LevelUp level_up=5
        """)]
    [InlineData(TalkingDataSdk.Service, """
        trackEvent bare
        trackEventWithLabel labelled label=7
        trackEventWithParameters texts label=label a=b
        trackEventWithParameters objects label=label n=3 f=0.5
        """)]
    [InlineData(AppLogSdk.Service, """
        onEventV3 bare null=null
        onEventV3 labelled label=7
        onEventV3 texts a=b
        onEventV3 objects n=3 f=0.5
        """)]
    public void Each_service_gets_the_events_in_its_own_form(string service, string expected) => Sandbox.Run(rig =>
    {
        rig.StartServices();
        // Drops the lines written during the start, so that the comparison covers only the calls
        // below.
        Journal.Clear();
        var hub = DataAnalysisMgr.S;
        var objects = new Dictionary<string, object> { ["n"] = 3, ["f"] = 0.5f };

        hub.CustomEvent("bare");
        hub.CustomEvent("labelled", 7);
        hub.CustomEventDic("texts", new Dictionary<string, string> { ["a"] = "b" });
        hub.CustomEventDic("objects", objects);
        hub.CustomValueEvent("sale", 2.5f, "hat", objects);
        hub.CustomValueEvent("gift", 4f);
        hub.LevelBegin("L");
        hub.LevelComplate("L");
        hub.LevelFailed("L", "fell");
        hub.SetUserLevel(5);

        // The whole list is compared, so an absent line is a claim too: "gift" reaches Facebook
        // alone, and "LevelUp" only the cloud. The value 2.5 of "sale" likewise shows up only at
        // Facebook.
        Assert.Equal(expected.Split('\n'), Journal.Of(service));
        // Facebook's "sale" carries an added fb_description, which must not end up in the caller's
        // map.
        Assert.Equal(["n", "f"], objects.Keys);
    });

    [Theory]
    [InlineData(true, "local-install")]
    [InlineData(false, "")]
    public void The_cloud_learns_the_install_id_and_a_token_that_the_journal_does_not(bool attributes, string id) => Sandbox.Run(rig =>
    {
        SDKConfig.S.dataAnalysisConfig.appsflyerConfig.isEnable = attributes;
        rig.StartServices();

        EventSystem.S.Send(SDKEventID.OnInstanceIDGet, "SECRET");
        // A message without a token must leave the earlier one in place.
        EventSystem.S.Send(SDKEventID.OnInstanceIDGet);

        Assert.Equal((id, "SECRET"), (CloudAnalytics.UserProperties["user_app_id"], CloudAnalytics.UserProperties["message_token"]));
        Assert.DoesNotContain(Journal.Of(CloudAnalytics.Service), line => line.Contains("SECRET"));
    });

    [Theory]
    [InlineData("app", "shop", "init shop uriConfig=1 picker=True abEnable=True enablePlay=True autoStart=True")]
    [InlineData("app", "", "init local uriConfig=1 picker=True abEnable=True enablePlay=True autoStart=True")]
    [InlineData("", "shop", null)]
    public void AppLog_needs_an_id_and_falls_back_on_the_ad_channel(string appId, string channel, string? start) => Sandbox.Run(_ =>
    {
        var config = SDKConfig.S.dataAnalysisConfig.rangersConfig;
        (config.appId, config.channel) = (appId, channel);

        DataAnalysisMgr.S.Init();

        // Without an app id the service is not called at all, so its journal is empty and
        // FirstOrDefault gives null. An empty channel is replaced by "local".
        Assert.Equal(start, Journal.Of(AppLogSdk.Service).FirstOrDefault());
    });

    [Fact]
    public void The_AppLog_client_is_silent_and_gives_defaults_until_it_is_configured() => Sandbox.Run(_ =>
    {
        (AppLogSdk.Experiments["speed"], AppLogSdk.Experiments["hat"], AppLogSdk.AbSdkVersion) = (9, "red", "v2");
        var client = RangersClientMgr.S.GetInstance();
        (int, string, bool, string?) Values() => (
            client.GetABIntValue("speed", 1), client.GetABStringValue("hat", "none"), client.GetABBoolValue("new", true),
            client.GetABVersion());

        // Sent before InitConf, this event is lost rather than kept for later: the journal shows
        // only "late".
        client.SendEvent("early", null);
        Assert.Equal((1, "none", true, null), Values());
        client.InitConf("app", "shop");
        client.SetUserId("me");
        client.SendEvent("late", null);

        // "new" is not among the experiments, so its default of true stands even after the
        // configuration.
        Assert.Equal((9, "red", true, "v2"), Values());
        // Skips the line that InitConf itself causes.
        Assert.Equal(["setUserUniqueID", "onEventV3 late"], Journal.Of(AppLogSdk.Service).Skip(1));
    });

    [Fact]
    public void Only_the_first_readable_set_of_experiment_values_counts() => Sandbox.Run(rig =>
    {
        var heard = BusLog.Of(SDKEventID.OnLibraABAllFetch);
        // Stored under the key for c, which the accepted set below leaves without a value.
        StoredSettings.SetString("LibraABConfig_c", "stored");

        // Names a twice, so the set is refused with an error and its 0 is not kept.
        TTEventSender.abConfsCallback("a=0=a=0");
        // Keys and values alternate between the equals signs; quotes and spaces around them are
        // cut off. The trailing c has no value and falls back on the stored one, while d, known
        // nowhere, gets the caller's default.
        TTEventSender.abConfsCallback("\"a\" = 1=b= \"2\"=c");
        // Comes after an accepted set and changes nothing: a stays 1 and the event is not sent
        // again.
        TTEventSender.abConfsCallback("a=9");

        Assert.Equal(["1", "2", "stored", "none"], "abcd".Select(key => TTEventSender.GetABTestConf($"{key}", "none")));
        Assert.Single(heard);
        Assert.StartsWith("abconfs exception:", Assert.Single(rig.Messages(LogKind.Error)));
    });
}
