/*
 * Starts the ads manager from short table strings and checks what it builds and keeps: interfaces
 * with sorted units, placements with intervals, registered adapters and the no-ads mode. Unit rows
 * hold id, type, interface, platform and value; placement rows name up to two interfaces, followed
 * by switches, an interval and a group. Results are read from the slots, the log, the events and
 * PuppetAdapter's transcript, with the rig's clock deciding when loads fall due.
 */
using Halden.Device;
using Vorn.Tests.Services.Analytics;
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Manager;

public class AdsMgrTests
{
    [Fact]
    public void The_tables_become_interfaces_with_their_usable_units_best_first() => Sandbox.Run(rig =>
    {
        // Only High and Low survive. Type 3 yields no interface and is reported as
        // InterfaceInitFailed:3, the value -100000 rules Off out, and Lost names a platform
        // without an adapter. BRENVIK must find its adapter despite the capitals.
        var ads = Start(
            "Native,3,Inter,brenvik,99; Low,1,Inter,BRENVIK,1; High,1,Inter,admob,50; Off,1,Inter,admob,-100000; Lost,1,Inter,nobody,5",
            "Main,Inter,,1,0,0,-1,0; Stray,Inter,Gone,1,0,0,-1,0");
        // Repeating both calls must change nothing: the units, events and SDK calls below are
        // those of a single start.
        ads.Init();
        ads.InitAllAdData();

        Assert.Equal(["High", "Low"], Slot("Inter").GetHandlerList().Select(unit => unit.adConfig.id));
        Assert.Equal(["InterfaceInitFailed:3", "IPU_Interstitial:INIT_0"], HeardEvents.Take());
        Assert.Equal(["Not Find AdAdapter For Ad:Lost", "Not Find AdInterface For AdPlacement:Stray"], rig.Messages(LogKind.Error));
        Assert.IsType<AdFullScreenInterface>(ads.GetAdInterfaceByPlacementID("Main", 0));
        // Index 1 asks for the placement's second interface, which is empty in Main's row, so the
        // result is null with a warning.
        Assert.Null(ads.GetAdInterfaceByPlacementID("Main", 1));
        Assert.Equal("Not Find AdInterface For Ad:Main", rig.Messages(LogKind.Warning)[^1]);
        Assert.Equal(["setLogEnable", "setGdprConsent", "init"], SdkCalls(""));
    });

    [Fact]
    public void A_remote_list_adds_only_its_new_units() => Sandbox.Run(rig =>
    {
        var ads = Start("A,2,Reward,admob,50; C,2,Reward,admob,10");
        // "A again" has a new id but the unit ID of A, so it is dropped in spite of its 99. B is
        // new, and its 60 puts it before A with 50 and C with 10.
        TDAdConfigTable.RefreshDataList(new[] { ("A again", "A", 99), ("B", "B", 60) }.Select(unit => new AdsUnitConfig
        {
            Id = unit.Item1,
            UnitIDAndroid = unit.Item2,
            Ecpm = unit.Item3,
            AdType = AdType.RewardedVideo,
            AdInterface = "Reward",
            AdPlatform = "AdMob",
        }));

        ads.ReInitAllAdData();
        rig.Advance(3.5);

        Assert.Equal(["B", "A", "C"], Slot("Reward").GetHandlerList().Select(unit => unit.adConfig.id));
        Assert.Equal("load B", PuppetAdapter.Take());
    });

    [Fact]
    public void A_waterfall_that_a_remote_list_brings_after_the_preload_ticks_as_the_first_ones_do() => Sandbox.Run(rig =>
    {
        // The only unit is ruled out by its value, so the preload starts without a unit to load
        // for Reward.
        var ads = Start("Off,2,Reward,admob,-100000");
        TDAdConfigTable.RefreshDataList(
            [new() { Id = "B", UnitIDAndroid = "B", AdType = AdType.RewardedVideo, AdInterface = "Reward", AdPlatform = "admob" }]);

        ads.ReInitAllAdData();
        rig.Advance(2.5);

        // Nothing is loaded 2.5 seconds after the list arrives, and B must have been asked once by
        // second 6.
        Assert.Equal("", PuppetAdapter.Take());
        rig.Advance(3.5);
        Assert.Equal("load B", PuppetAdapter.Take());
    });

    [Fact]
    public void Only_an_adapter_is_constructed_and_one_that_fails_to_start_is_dropped() => Sandbox.Run(rig =>
    {
        var ads = Start("");
        bool Registers(AdapterNamed config) => ads.RegisterAdapter(SDKConfig.S, config);

        Assert.False(Registers(new("Vorn.Nothing")));
        Assert.False(Registers(new(typeof(Foreign))));
        // Registration succeeds even though the adapter's start then fails; the failure shows in
        // the warning and in the adapter's absence from adAdapters.
        Assert.True(Registers(new(typeof(Refusing))));

        Assert.Equal(["Not Support Ads:Vorn.Nothing", "Failed Register AdAdapter:shared"], rig.Messages(LogKind.Warning)[^2..]);
        Assert.StartsWith("AdAdapter Create Failed:", Assert.Single(rig.Messages(LogKind.Error)));
        Assert.Equal(["brenvik", "admob"], ads.adAdapters.Select(adapter => adapter.adPlatform));
    });

    [Fact]
    public void With_ads_off_the_interfaces_exist_and_are_never_ready() => Sandbox.Run(rig =>
    {
        // The switch has to be off before Start, which sets the system up.
        SDKConfig.S.adsConfig.isEnable = false;

        Start("R,2,Reward,brenvik,1");
        rig.Advance(5);

        Assert.False(Slot("Reward").isAdReady);
        Assert.Contains("Ads System Is Not Enable.", rig.Messages(LogKind.Warning));
        Assert.Empty(ServiceJournal.Read(MediationSdk.Service));
    });

    [Fact]
    public void No_ads_mode_is_stored_hides_the_banner_and_yields_only_to_force() => Sandbox.Run(_ =>
    {
        int changes = 0;
        EventSystem.S.Register(SDKEventID.OnNoAdModeChange, (_, _) => changes++);
        var ads = Start("A,0,Banner,admob,1", "Main,Banner,,1,0,0,-1,0");
        ads.ShowBannerAd("Main", AdSize.Banner, AdPosition.Top);
        PuppetAdapter.Take();

        ads.isNoAdsMode = true;
        // Setting the same value again must neither raise the event nor hide the banner a second
        // time, hence one "hide A" and one change.
        ads.isNoAdsMode = true;
        ads.ShowBannerAd("Main", AdSize.Banner, AdPosition.Top);
        Assert.Equal(("hide A", 1, 1), (PuppetAdapter.Take(), changes, StoredSettings.GetInt("key_noads")));

        ads.ShowBannerAd("Main", AdSize.Banner, AdPosition.Top, force: true);
        Assert.Equal("show A, refresh A", PuppetAdapter.Take());
    });

    [Fact]
    public void A_placement_waits_out_its_interval_from_the_start_and_shares_it_with_its_group() => Sandbox.Run(rig =>
    {
        // One and Two share group 2, while -1 leaves Own without a group. The intervals run from
        // the start, so at first none may show.
        var ads = Start("A,2,Reward,admob,1", "One,Reward,,1,0,60,2,0; Two,Reward,,1,0,60,2,0; Own,Reward,,1,0,60,-1,0");
        string Showable() =>
            string.Join(",", new[] { "One", "Two", "Own" }.Where(id => ads.GetAdPlacement(id)?.IsTimeShowAble() == true));
        Assert.Equal("", Showable());

        rig.Skip(TimeSpan.FromSeconds(60));
        // A show of One restarts the 60 seconds for Two as well. After 59 only Own is free, since
        // its time ran from the start; one second more frees the others.
        ads.GetAdPlacement("One")?.RecordShowTime();
        rig.Skip(TimeSpan.FromSeconds(59));
        Assert.Equal("Own", Showable());

        rig.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal("One,Two,Own", Showable());
    });

    private sealed class Foreign
    {
        public Foreign() => Assert.Fail("A class that is no adapter must not be constructed.");
    }

    private sealed class Refusing(string platform) : AbstractAdsAdapter
    {
        public override string adPlatform => platform;

        /// <summary>
        /// The constructor needs a platform name, so the instance has to come from here. The
        /// "shared" in the expected warning proves that it did.
        /// </summary>
        public static Refusing GetInstance() => new("shared");

        protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => false;
    }
}
