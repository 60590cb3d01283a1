/*
 * Checks which analytics events are raised, when, and which service receives them. Start
 * initialises the manager and attaches a listener; the tests then let time pass or call the
 * manager, and read events from HeardEvents or, per service, from ServiceJournal. Launch repeats
 * this in a new sandbox on a chosen day, with a data folder that carries stored values from one
 * run to the next.
 */
using Halden.Device;
using Vorn;

namespace Halden.Tests.Services.Analytics;

public class DataAnalysisMgrTests
{
    [Fact]
    public void AppsFlyer_hears_only_the_events_that_are_meant_for_it() => Sandbox.Run(rig =>
    {
        Start();
        // 47 seconds make one full interval of 30 and a rest of 17. The listener hears both, but
        // AppsFlyer gets only the 17, after the hot start.
        rig.Advance(47);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, true);
        Host.ShutDown();

        Assert.Equal(
            ["w_first_install", "AppStart coldLa", "Retain 0", "RetainDaily Retain_0_0", "AppStart hotLa", "w_play_time 17"],
            Sent(AppsFlyerSdk.Service));
        Assert.Equal(["w_first_install", "w_app_start", "AppsFlyerAttribute organic"], Sent(TenjinSdk.Service)[..3]);
        Assert.Equal(["w_play_time{time=30}", "w_play_time{time=17}"], HeardEvents.Take("w_play_time"));
    });

    /// <summary>
    /// The launches share one data folder, so stored counts carry over. Five starts and more than
    /// ten minutes on day 0 lead to the two Login_Daily events on day 1; the 6 on day 5 equals
    /// those five starts plus the one of day 1. Day 45 is 45 for Retain but 30 for RetainDaily, and
    /// a second start that day reports nothing.
    /// </summary>
    [Fact]
    public void Retention_and_login_habits_are_reported_over_the_days_of_an_install()
    {
        using var data = new TempFolder();

        Assert.Equal(["Retain:0", "RetainDaily:Retain_0_0"], Launch(data, day: 0, minutes: 11));
        for (int start = 2; start <= 5; start++)
        {
            Assert.Empty(Launch(data, day: 0));
        }

        Assert.Equal(["Retain:1", "RetainDaily:Retain_1_1", "Login_Daily_Count5:1", "Login_Daily_Times10:1"], Launch(data, day: 1));
        Assert.Equal(["Retain:5", "RetainDaily:Retain_5_5", "Login_Count_InDay5:6"], Launch(data, day: 5));
        Assert.Equal(["Retain:45", "RetainDaily:Retain_30_30", "Login_Count_OutDay7"], Launch(data, day: 45));
        Assert.Empty(Launch(data, day: 45));
        Assert.Single(File.ReadLines(Path.Combine(data.Path, ServiceJournal.FileName)), line =>
            line.Contains("appsflyer") && line.Contains("w_first_install"));
    }

    [Fact]
    public void An_unreadable_install_date_counts_as_today() => Sandbox.Run(rig =>
    {
        StoredSettings.SetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME, "the day after the party");

        Start();
        rig.Advance(16);

        // The colon keeps RetainDaily events out of the selection.
        Assert.Equal(["Retain:0"], HeardEvents.Take("Retain:"));
    });

    [Fact]
    public void Play_time_is_reported_for_the_first_hour_of_a_run() => Sandbox.Run(new RigOptions { FramesPerSecond = 2 }, rig =>
    {
        Start();
        rig.Advance(70 * 60);

        var heard = HeardEvents.Take();
        // 70 minutes would hold 140 intervals of 30 seconds; the 120 heard fill exactly the first
        // 60 minutes.
        Assert.Equal(120, heard.Count(line => line == "w_play_time{time=30}"));
        Assert.Equal(
            new[] { 1, 2, 3, 5, 10, 20, 30, 60 }.Select(minute => $"life_time_minute_{minute}"),
            heard.Where(line => line.StartsWith("life_time")));
    });

    [Fact]
    public void Player_actions_are_reported_at_their_interval_and_the_excess_is_dropped() => Sandbox.Run(rig =>
    {
        var hub = Start();
        hub.PeloraEvt_SetPlayerAction("jump", 3, cleanCount: false);

        // With an interval of 3 the count runs 1, 2, 3 (reported), 5 (reported once, the excess of
        // 2 dropped), 2, 3 (reported). Had the excess been kept, the fifth call would already have
        // reported. Take must empty the list each time for this comparison to work.
        bool[] reported = Array.ConvertAll([1, 1, 1, 5, 2, 1], count =>
        {
            hub.PeloraEvt_CountPlayerAction("jump", count);
            return HeardEvents.Take().SequenceEqual(["c_action{type=jump,value=3}"]);
        });
        hub.PeloraEvt_CountPlayerAction("dive", 9);

        Assert.Equal([false, false, true, true, false, true], reported);
        Assert.Empty(HeardEvents.Take());
        Assert.EndsWith("error type: dive", Assert.Single(rig.Messages(LogKind.Error)));
    });

    /// <summary>
    /// The panel opens, closes and opens again. The two single types log each name once, Repeat
    /// logs it every time and Mix does both, while the page view comes with both openings.
    /// </summary>
    [Theory]
    [InlineData(PanelEventLogType.Single, "view SinglePanelEvent:Shop_open SinglePanelEvent:Shop_close view")]
    [InlineData(PanelEventLogType.LifeCircleSingle, "view Shop_open Shop_close view")]
    [InlineData(PanelEventLogType.Repeat, "view PanelEvent:Shop_open PanelEvent:Shop_close view PanelEvent:Shop_open")]
    [InlineData(PanelEventLogType.Mix, "view SinglePanelEvent:Shop_open PanelEvent:Shop_open SinglePanelEvent:Shop_close "
        + "PanelEvent:Shop_close view PanelEvent:Shop_open")]
    public void Panels_are_reported_as_often_as_their_type_says(PanelEventLogType type, string heard) => Sandbox.Run(_ =>
    {
        Start();

        UIMgr.S.LogPanelOpen("Shop", type);
        UIMgr.S.LogPanelClose("Shop", type);
        UIMgr.S.LogPanelOpen("Shop", type);

        Assert.Equal(heard, string.Join(" ", HeardEvents.Take()).Replace("w_page_view{page=Shop}", "view"));
    });

    [Fact]
    public void An_adapter_that_cannot_be_used_is_left_out_and_a_foreign_class_is_never_constructed() => Sandbox.Run(rig =>
    {
        // Set before Start, so that Init finds the key empty and leaves this adapter out with a
        // warning.
        SDKConfig.S.dataAnalysisConfig.tenjinConfig.apiKey = "";
        var hub = Start();

        hub.RegisterAdapter(SDKConfig.S, new AdapterNamed("Vorn.Nothing"));
        hub.RegisterAdapter(SDKConfig.S, new AdapterNamed(typeof(Trap)));
        hub.CustomEvent("ping");

        Assert.Contains("Failed Register DataAnalysisAdapter:Vorn.TenjinDataAdapter", rig.Messages(LogKind.Warning));
        Assert.Contains("Not Support DataAnalysis:Vorn.Nothing", rig.Messages(LogKind.Warning));
        Assert.StartsWith("DataAnalysis Adapter Create Failed:", Assert.Single(rig.Messages(LogKind.Error)));
        Assert.Empty(ServiceJournal.Read(TenjinSdk.Service));
        Assert.Equal(["ping"], HeardEvents.Take());
    });

    [Fact]
    public void With_analytics_off_nothing_is_sent_but_the_flags_advance() => Sandbox.Run(rig =>
    {
        SDKConfig.S.dataAnalysisConfig.isEnable = false;

        DataAnalysisMgr.S.Init();
        rig.Advance(16);

        Assert.Empty(ServiceJournal.Read());
        // The default of -1 tells a stored day 0 from a value that was never written.
        Assert.Equal((1, 0), (StoredSettings.GetInt("w_first_install"), StoredSettings.GetInt("Retain", -1)));
    });

    /// <summary>
    /// Ids 2, 8 and 32 map to places of their own, while 0, 33 and -1 fall back to 37.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(8, 6)]
    [InlineData(32, 40)]
    [InlineData(0, 37)]
    [InlineData(33, 37)]
    [InlineData(-1, 37)]
    public void A_network_id_is_reported_by_its_place_in_the_platform_list(int networkId, int reported) =>
        Assert.Equal(reported, DataAnalysisDefine.GetPlatformIndexByBrenvikIndex(networkId));

    private static DataAnalysisMgr Start()
    {
        // Init comes before Listen, so events raised inside Init are not in HeardEvents and tests
        // can compare whole lists.
        DataAnalysisMgr.S.Init();
        HeardEvents.Listen();
        return DataAnalysisMgr.S;
    }

    /// <summary>
    /// Keeps only the sendEvent calls and writes each as its name followed by its values, without
    /// their keys, as in "w_play_time 17".
    /// </summary>
    private static List<string> Sent(string service) =>
        [.. ServiceJournal.Read(service)
            .Where(entry => entry.Call == "sendEvent")
            .Select(entry => string.Join(" ", entry.Values.Values.Prepend(entry.Name)))];

    private static List<string> Launch(TempFolder data, int day, int minutes = 0)
    {
        var heard = new List<string>();
        Sandbox.Run(new RigOptions { DataFolder = data.Path, Now = new RigOptions().Now.AddDays(day), FramesPerSecond = 2 }, rig =>
        {
            Start();
            // The extra 20 seconds let the retention reports arrive, which do not come at once. At
            // two frames a second, 11 minutes plus these take 1360 frames.
            rig.Advance((minutes * 60) + 20);
            heard.AddRange(HeardEvents.Take("Retain", "Login"));
        });
        return heard;
    }

    private sealed class Trap
    {
        public Trap() => throw new InvalidOperationException("Constructed.");
    }
}
