/*
 * Exercises the SDK's client layer against the Android side that it reaches by name. Call uses
 * reflection to invoke methods chosen by name on ads, tracker records and static classes, with
 * arguments made by Sample, and follows the records that come back. The remaining tests check the
 * thread, sender and text of events, the networks passed to a show and the pixel size of each
 * banner size.
 */
using System.Reflection;
using Halden.Device;
using QuorrinAdSdk.Api;
using static Vorn.Tests.Ads.AdSetup;

namespace Vorn.Tests.Ads.Sdk;

public class SdkClientTests
{
    [Fact]
    public void Every_operation_of_the_client_layer_finds_its_member_on_the_other_side() => Sandbox.Run(rig =>
    {
        var records = new List<object>();
        QuorrinTracker.Instance.OnAdLoaded += (_, args) => records.Add(args.TrackerInfo);
        QuorrinTracker.Instance.OnAdUnitLoaded += (_, args) => records.Add(args.TrackerAdUnitInfo);
        object[] ads =
        [
            new RewardedVideoAd("r"), new InterstitialAd("i"), new BannerAd("b"), new MixViewAd("m"), new MixFullScreenAd("f"),
            new NativeAd("n"), new SplashAd("s"),
        ];
        Call(ads, name => name == "LoadAd");
        rig.Advance(1);
        // The records are targets of the next call, so the test must be sure that they have
        // arrived; with an empty list their getters would go untested unnoticed.
        Assert.Equal(12, records.Count);

        Call([.. ads, .. records], name => name.StartsWith("Get") || name.StartsWith("Set"));
        Call([typeof(QuorrinAds), typeof(QuorrinConfigUtil), typeof(ScreenUtil)], name => !name.EndsWith("Client"));
        // These run after the getters and setters, which therefore meet ads that are loaded and
        // not yet destroyed.
        Call(ads, name => name is "Show" or "Hide" or "Destroy");
        rig.Step();

        // This is the real check of the test: a call that finds no member on the other side has to
        // show up as an error in the log.
        Assert.Empty(rig.Messages(LogKind.Error));
    });

    [Fact]
    public void Events_come_from_the_ad_object_on_the_sdks_thread_with_records_that_read_as_texts() => Sandbox.Run(rig =>
    {
        var heard = new List<string>();
        int mainThread = Environment.CurrentManagedThreadId;
        var ad = new RewardedVideoAd("r");
        // The thread can only be compared inside the handler. "True True" means that the sender is
        // the ad itself and that the event did not come on the test's thread.
        ad.OnAdFailedToLoad += (sender, args) =>
            heard.Add($"{sender == ad} {Environment.CurrentManagedThreadId != mainThread} {args.AdError}");
        ad.OnRewarded += (_, args) => heard.Add($"{args.RewardItem}");
        QuorrinTracker.Instance.OnAdUnitRewarded += (_, args) => heard.Add($"{args.TrackerAdUnitInfo}");
        (AdScript.LoadError, AdScript.Viewer) = (LoadError.Network, AdViewer.Watches);

        ad.LoadAd();
        rig.Advance(1);
        AdScript.LoadError = null;
        // LoadAd is not called again: once the error is gone, the ad becomes ready through the
        // SDK's own retry.
        rig.RunUntil(ad.IsReady);
        Assert.EndsWith(
            "GetServerExtras is: [unit: r; ], Belonged AdUnit is: [AdUnit Name is: RewardedVideo, AdUnit Id is: r]",
            ad.GetReadyLineItem().ToString());
        ad.Show([Network.Network2, Network.Network5]);
        rig.Advance(6);

        Assert.Equal(
            [
                "True True ErrorCode is [2], Message is Network error",
                "Type: reward, Amount: 1",
                "AdUnitId is r, AdUnitName is RewardedVideo, AdType is RewardedVideo",
            ],
            heard);
        // The networks given to Show cross as their numbers, joined by a comma.
        Assert.Equal("2,5", ServiceJournal.Read().Single(entry => entry.Call == "show").Values["value"]);
    });

    /// <summary>
    /// The fixed sizes are doubled into pixels and the width is capped at the screen's 720. So 300
    /// by 250 becomes 600 by 500, while 468 by 60 would be 936 wide and becomes 720 by 120.
    /// </summary>
    [Theory]
    [InlineData(BannerAdSize.BANNER_300_250, 600, 500)]
    [InlineData(BannerAdSize.BANNER_320_100, 640, 200)]
    [InlineData(BannerAdSize.BANNER_468_60, 720, 120)]
    [InlineData(BannerAdSize.BANNER_728_90, 720, 180)]
    [InlineData(BannerAdSize.SMART_BANNER, 720, 100)]
    public void A_banner_size_crosses_as_the_sdks_code_for_it(BannerAdSize size, int width, int height) => Sandbox.Run(rig =>
    {
        var banner = new BannerAd("b");
        banner.SetAdSize(size);
        banner.LoadAd();
        banner.Show();
        rig.Advance(1);

        Assert.Equal(new Vector2(width, height), InlineCard()?.Size);
    });

    /// <summary>Calls the chosen methods of objects or static classes, and the getters of the records that come back.</summary>
    private static void Call(IEnumerable<object> targets, Func<string, bool> isChosen)
    {
        foreach (object target in targets)
        {
            // A Type stands for a static class and supplies its own methods. Those declared by
            // object are left out, since GetType and GetHashCode would match the prefix "Get".
            var methods = (target as Type ?? target.GetType()).GetMethods()
                .Where(method => method.DeclaringType != typeof(object) && isChosen(method.Name));
            foreach (var method in methods)
            {
                // For a static method Invoke ignores the target, so the Type can be passed as it
                // is.
                object? result = method.Invoke(target, [.. method.GetParameters().Select(Sample)]);
                // Only objects from the API's namespace are followed. The recursion ends where the
                // getters return nothing but null, enums or types from elsewhere, such as texts
                // and numbers.
                if (result is not (null or Enum) && result.GetType().Namespace == typeof(AdError).Namespace)
                {
                    Call([result], name => name.StartsWith("Get") || name.StartsWith("Is"));
                }
            }
        }
    }

    private static object? Sample(ParameterInfo parameter)
    {
        // The choice goes by the type's name. The last case needs a value type, which gives its
        // default such as false or 0, or a class with a public constructor without parameters;
        // other types need a case of their own.
        object? sample = parameter.ParameterType.Name switch
        {
            nameof(String) => "text",
            nameof(NativeAdLayout) => new NativeAdLayout("small"),
            "Network[]" => new[] { Network.Network1 },
            _ => Activator.CreateInstance(parameter.ParameterType),
        };
        (sample as NativeAdLayout)?.SetInteractiveArea(InteractiveArea.All().AddAdChoicesLayout().AddRootLayout().AddCustomView());
        (sample as NetworkConfigs)?.AddConfig(new NetworkConfig(AndroidHost.CurrentActivity));
        return sample;
    }
}
