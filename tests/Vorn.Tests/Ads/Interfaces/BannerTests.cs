/*
 * Checks when banner and native slots show, refresh, hide and move on to another unit, by the
 * calls that PuppetAdapter writes down. The tests report load results through the units' handlers
 * and move the rig's clock. Take empties the transcript, so an assertion sees only the calls since
 * the previous one.
 */
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Interfaces;

public class BannerTests
{
    [Fact]
    public void A_banner_is_refreshed_every_31_seconds_until_it_is_hidden() => Sandbox.Run(rig =>
    {
        Show();
        for (int round = 0; round < 2; round++)
        {
            Unit("A").HandleOnAdLoaded();
            // Nothing is due 30.5 seconds after the load; 0.6 more make 31.1 and pass the limit.
            // The next round reports a load again because a refresh puts the unit back to loading.
            rig.Advance(30.5);
            Assert.Equal("", PuppetAdapter.Take());
            rig.Advance(0.6);
            Assert.Equal("refresh A", PuppetAdapter.Take());
        }

        Slot("Banner").HideAd();
        rig.Advance(70);
        Assert.Equal("hide A", PuppetAdapter.Take());
    });

    [Fact]
    public void A_native_slot_shows_its_best_unit_once_and_moves_on_when_that_has_failed() => Sandbox.Run(_ =>
    {
        Start("");
        TDAdConfigTable.RefreshDataList("AB".Select(id => new AdsUnitConfig
        {
            Id = $"{id}",
            UnitIDAndroid = $"{id}",
            Ecpm = -id,
            AdInterface = "Native",
            AdPlatform = "admob",
        }));
        var slot = new AdNativeInterface();
        slot.InitAdInterface("Native", AdType.NativeAD);

        slot.ShowAd("");
        slot.ShowAd("");
        slot.GetHandlerList()[0].SetAdStateFailed();
        slot.ShowAd("");
        slot.HideAd();

        Assert.Equal("show A, hide A, show B, hide B", PuppetAdapter.Take());
    });

    [Fact]
    public void A_unit_that_stalls_or_fails_gives_way_to_the_next_and_with_none_left_the_banner_stays_empty() => Sandbox.Run(rig =>
    {
        Show();

        // No result was reported for A, so it counts as stalled by now and B takes over.
        rig.Advance(5.5);
        Assert.Equal("hide A, show B, refresh B", PuppetAdapter.Take());

        Unit("B").HandleOnAdFailedToLoad("No fill");
        rig.Advance(70);
        Assert.Equal("hide B", PuppetAdapter.Take());
    });

    private static void Show()
    {
        Start("B,0,Banner,admob,10; A,0,Banner,admob,30");
        Assert.True(Slot("Banner").ShowAd(""));
        Assert.False(Slot("Banner").ShowAd(""));
        Assert.Equal("show A, refresh A", PuppetAdapter.Take());
    }
}
