
namespace Vorn.Tests.Ads;

/// <summary>The platform "admob" without an SDK: its units write down what they are asked, and tests report their results.</summary>
public sealed class PuppetAdapter : AbstractAdsAdapter
{
    private static readonly Transcript Asked = new();

    /// <summary>The id of a unit that says it is ready and then can't show.</summary>
    public static string Broken { get; set; } = "";

    public override string adPlatform => "admob";

    /// <summary>What was asked since the last call, such as "load A, show A".</summary>
    public static string Take() => Asked.Take();

    public override AdHandler CreateBannerHandler() => new Banner();

    public override AdHandler CreateInterstitialHandler() => new FullScreen();

    public override AdHandler CreateRewardVideoHandler() => new FullScreen();

    private static bool Note(string call, AdHandler unit)
    {
        Asked.Add($"{call} {unit.adConfig.id}");
        return true;
    }

    private sealed class FullScreen : AdFullScreenHandler
    {
        public override bool isAdReady => adState == AdState.Loaded;

        protected override bool DoPreLoadAd() => Note("load", this);

        protected override bool DoShowAd() => adConfig.id != Broken && Note("show", this);
    }

    private sealed class Banner : AdBannerHandler
    {
        protected override bool DoShowAd() => Note("show", this);

        protected override void DoHideAd() => Note("hide", this);

        protected override bool DoRefreshAd()
        {
            m_AdState = AdState.Loading;
            return Note("refresh", this);
        }
    }
}
