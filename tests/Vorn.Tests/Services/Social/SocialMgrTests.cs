/*
 * Exercises the sharing, rating and store-link services, the table of social texts and two
 * platform adapters. A test starts only what it needs: StartServices for some, a single Init or a
 * table parsed from rows for others. Results are read where they leave the services: bus events,
 * analytics, opened links, the platform journal, stored settings and the log.
 */
using Halden.Device;
using Vorn.Tests.Content;
using Vorn.Tests.Services.Analytics;
using Vorn.Tests.Ui;

namespace Vorn.Tests.Services.Social;

public class SocialMgrTests
{
    [Fact]
    public void Play_time_is_stored_when_focus_goes_and_leaves_out_the_background() => Sandbox.Run(rig =>
    {
        SocialMgr.S.Init();

        // Ten minutes count, the sixty without focus do not, and the last five do: 15 minutes are
        // the 900 seconds read back below. The manager must be initialised before the first focus
        // event.
        foreach (var (minutes, focused) in new[] { (10, false), (60, true), (5, false) })
        {
            rig.Skip(TimeSpan.FromMinutes(minutes));
            EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        }

        Assert.Equal(900, StoredSettings.GetFloat("record_runtime_12143"));
    });

    [Fact]
    public void The_rating_prompt_falls_due_every_twenty_minutes_until_the_store_is_opened() => Sandbox.Run(rig =>
    {
        rig.StartServices();

        // The tuple is evaluated from left to right and each call moves the clock, so the prompt
        // is not due after 1201 seconds but is due after 1202.
        Assert.Equal((false, true), (IsDueAfter(1201), IsDueAfter(1)));
        SocialMgr.S.RecordOpenRatePanel();
        Assert.Equal((false, true), (IsDueAfter(1200), IsDueAfter(1)));
        RateMgr.S.OpenRatingPage();

        Assert.False(IsDueAfter(9999));
        Assert.Equal("market://details?id=com.halden.run", Assert.Single(rig.Platform.OpenedLinks).OriginalString);
        Assert.Single(HeardEvents.Take("OpenMarketRatePage"));

        bool IsDueAfter(int seconds)
        {
            rig.Skip(TimeSpan.FromSeconds(seconds));
            return SocialMgr.S.NeedShowRatePanel();
        }
    });

    /// <summary>
    /// The pattern is both the expected answers and the number of calls: seven characters, seven
    /// requests. A frequency of 3 grants the third and the sixth, 0 grants none, and -1 grants
    /// each.
    /// </summary>
    [Theory]
    [InlineData(3, "..x..x.")]
    [InlineData(0, ".......")]
    [InlineData(-1, "xxxxxxx")]
    public void A_review_is_requested_at_the_given_frequency(int frequency, string pattern) => Sandbox.Run(rig =>
    {
        Assert.Equal(pattern, string.Concat(pattern.Select(_ => RateMgr.S.RequestReviewCount(frequency) ? 'x' : '.')));
        Assert.Equal(pattern.Count('x'), rig.Messages(LogKind.Error).Count(message => message.EndsWith("UIID:100011")));
    });

    [Fact]
    public void Shared_texts_are_counted_and_a_shared_picture_finishes_five_seconds_later() => Sandbox.Run(rig =>
    {
        rig.StartServices();
        var shared = BusLog.Of(EngineEventID.OnShare2Social);
        var finished = BusLog.Of(SDKEventID.OnShareImageFinish);
        // With the time scale at 0 the five seconds must run on real time: nothing after 4.9, the
        // event by 5.1.
        Time.Scale = 0;

        DataAnalysisMgr.S.CustomEvent("ShareGameLink");
        SocialMgr.S.ShareTextWithURL("Let's play!", "Such a Funny Game!", "https://play.google.com/store/apps/details?id=com.halden.run");
        SocialMgr.S.ShareTextWithURLByPackage("Title", "Look", "link", SocialMgr.ANDROID_TWITTER_PACKAGE);
        SocialMgr.S.ShareImage("Title", "a.jpg");
        rig.Advance(4.9);
        Assert.Empty(finished);
        rig.Advance(0.2);

        // The two texts raise the count and send the bus event. The picture does neither, though
        // the analytics record it like the texts.
        Assert.Equal((2, 2, 1), (SocialMgr.S.GetShareTime(), shared.Count, finished.Count));
        Assert.Equal(["ShareGameLink", "Share2Social", "Share2Social", "Share2Social"], HeardEvents.Take("Share"));
        Assert.Equal(
            [
                "send text/plain subject=Let's play! text=Such a Funny Game!\n"
                    + "https://play.google.com/store/apps/details?id=com.halden.run chooser=Let's play!",
                "shareText Title text=Look\nlink package=com.twitter.android",
                "sharePicture Title path=a.jpg",
            ],
            Journal.Of(ShareSheet.Service));
    });

    [Fact]
    public void Another_apps_identifier_can_add_nothing_to_its_store_link() => Sandbox.Run(rig =>
    {
        rig.StartServices();

        // The ampersand and the equals sign are escaped in the link, so they cannot begin a second
        // query parameter. The analytics event keeps the identifier as given.
        SocialMgr.S.OpenMarketDownloadPage("other&referrer=x");
        SocialMgr.S.RecommandApp("third");

        Assert.Equal(["?id=other%26referrer%3Dx", "?id=third"], rig.Platform.OpenedLinks.Select(link => link.Query));
        Assert.Equal(["CrossExt:other&referrer=x"], HeardEvents.Take("CrossExt"));
    });

    /// <summary>
    /// Texts are drawn from the indexes below the count, so a count of 2 leaves Tip_2 out. {0}
    /// becomes the prefix of the current language, whose rows win over the plain ones. A missing
    /// count and a missing text each give an empty string and an error.
    /// </summary>
    [Theory]
    [InlineData("Tip_Count,2;Tip_0,a;Tip_1,b;Tip_2,c", "a b", null)]
    [InlineData("Tip_Count,1;Tip_0,a;Tip{0}_Count,1;Tip{0}_0,own", "own", null)]
    [InlineData("Tip_0,a", "", "Not Find RandomLanguageConfig:Tip")]
    [InlineData("Tip_Count,1", "", "Invalid Count Config For RandomLanguageConfig:Tip")]
    public void A_random_text_prefers_the_players_language(string rows, string texts, string? error) => Sandbox.Run(rig =>
    {
        I18Mgr.S.Init();
        TDSocialAdapterTable.Parse(TableFile.Of("Id,Param1", string.Format(rows, I18Mgr.S.langugePrefix).Split(';')));

        // Thirty draws make it all but certain that both texts turn up, and sorting makes the
        // order of the draws irrelevant.
        var drawn = Enumerable.Range(0, 30).Select(_ => SocialMgr.S.GetRandomLanguageConfig("Tip")).Distinct().Order();

        Assert.Equal(texts, string.Join(' ', drawn));
        Assert.Equal(error, rig.Messages(LogKind.Error).FirstOrDefault());
    });

    [Fact]
    public void The_game_centre_takes_scores_only_when_signed_in_and_for_a_listed_board() => Sandbox.Run(rig =>
    {
        TDSocialAdapterTable.Parse(TableFile.Of("Id,Param1", ["Best,board.best", "Blank,"]));
        var adapter = new IOSSocialAdapter();
        Assert.True(adapter.InitWithConfig(SDKConfig.S, null));
        // The sign-in has not been answered yet, so this score is refused and its value 1 is
        // absent from the journal.
        adapter.ReportScore("Best", 1);
        adapter.ShowLeaderboardUI();
        rig.Step();

        // One board for each outcome: no name, a name without a row, a row without a board id, and
        // one that takes the score.
        Array.ForEach(["", "Unknown", "Blank", "Best"], board => adapter.ReportScore(board, 2));
        adapter.ReportAchievementsUI("hats", 50);
        rig.Step();

        Assert.Equal(["reportScore board.best value=2", "reportProgress hats value=50"], Journal.Of(GameCentre.Service));
        Assert.Equal(
            [
                "GameCenter Not Auth Now.", "[GameCenter]OnAuthenticatedEvent:True Auth:True", "Invalid Leaderboard.",
                "Not Find Leaderboard Data:Unknown", "Invalid GameCenter leaderboard Config", "[GameCenter]OnReportScoreEvent:True",
                "[GameCenter]OnReportAchievementsEvent:True",
            ],
            rig.Log.Select(entry => entry.Message).TakeLast(7));
    });

    [Fact]
    public void The_android_clipboard_keeps_a_text_and_confirms_it() => Sandbox.Run(rig =>
    {
        Screenplay.RegisterFrameworkPanels();
        rig.Advance(1);
        var clipboard = new AndroidClipBoard();

        clipboard.SetText("code");
        rig.Step(5);

        Assert.Equal(("code", "code"), (clipboard.GetText(), rig.Platform.Clipboard));
        Assert.Contains(ServiceSetup.Shown<Text>(), text => text.Value == "已复制");
    });
}
