/*
 * Drives the shared Facebook adapter through start, login, ranking, friends, score posting, logout
 * and dialogs, while the static members of FacebookSdk decide how each request turns out. A test
 * first sets the answers or the outage, then calls the adapter, and steps the rig so that
 * callbacks can arrive before the results are checked. Results are read from three sides: the
 * adapter's own state, the events a BusLog has collected, and the calls the Journal lists. A
 * BusLog is opened after the set-up, so events of the set-up don't count.
 */
using Halden.Device;

namespace Vorn.Tests.Services.Facebook;

public class FacebookSocialAdapterTests
{
    /// <summary>
    /// The limit in this path equals the argument these tests give to RefreshRankScore. Change both
    /// together, since answers are stored by path.
    /// </summary>
    internal const string RankPath = "/app/scores?fields=score,user.limit(30)";

    private static FacebookSocialAdapter Adapter => FacebookSocialAdapter.S;

    /// <summary>
    /// Keeps the order of the list, so comparing this text checks the sorting as well as the ranks:
    /// "1:70 2:50" is a 70 in first place followed by a 50 in second.
    /// </summary>
    private static string Ranking => string.Join(' ', Adapter.allGamerUserInfoList.Select(user => $"{user.rank}:{user.gameSocre}"));

    /// <summary>
    /// Expects three init calls in all and then two activateApp calls, one for each return. No init
    /// follows the first activateApp, so an SDK that has started is not started again.
    /// </summary>
    [Fact]
    public void A_failed_start_is_tried_again_and_every_return_reports_an_activation() => Sandbox.Run(rig =>
    {
        FacebookSdk.CanStart = false;
        rig.StartServices();
        List<bool> shared = [];
        Adapter.PromptForLogin();
        Adapter.ShareLink(null, "", "", null, shared.Add);
        // No step lies between the share and this check, so the share has to report its failure at
        // once, and just once, instead of waiting for a start that may not come.
        Assert.Equal((SocialState.Error, false), (Adapter.socialState, Assert.Single(shared)));
        Assert.Equal(["FaceBook SDK Init Failed"], rig.Messages(LogKind.Error));

        FacebookSdk.CanStart = true;
        Assert.Equal(SocialState.Init, StateAfterReturn());
        // The session is put in place without a login prompt, so the second return alone has to
        // notice it and move the state from Init to Logined.
        FacebookSdk.Session = new FacebookSession("1", []);
        Assert.Equal(SocialState.Logined, StateAfterReturn());

        Assert.Equal(["init", "init", "init", "activateApp", "activateApp"], Journal.Of(FacebookSdk.Service));

        SocialState StateAfterReturn()
        {
            // A return is a pause followed by its end. The step afterwards gives the SDK's
            // callbacks a frame to arrive before the state is read.
            EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, true);
            EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, false);
            rig.Step();
            return Adapter.socialState;
        }
    });

    /// <summary>
    /// The text in trouble selects the fault: "offline" makes requests fail, and "declines" refuses
    /// only the publish permission. In the declined case the state still becomes Logined, because
    /// the player is logged in, yet the event reports false since the permission asked for is
    /// missing. Offline, the state stays at Init and two errors are logged, the outage's own text
    /// and then the adapter's.
    /// </summary>
    [Theory]
    [InlineData(false, "", SocialState.Logined, "")]
    [InlineData(true, "", SocialState.PublishPermission, "")]
    [InlineData(true, "declines", SocialState.Logined, "#Facebook Not Logged In with public permission.")]
    [InlineData(false, "offline", SocialState.Init, "offline|#Facebook Not Logged In")]
    public void A_login_needs_what_it_asked_for(bool publish, string trouble, SocialState state, string errors) => Sandbox.Run(rig =>
    {
        rig.StartServices();
        var heard = BusLog.Of(SDKEventID.OnFBLoginEvent);
        FacebookSdk.Outage = trouble == "offline" ? trouble : "";
        FacebookSdk.DeclinedPermissions.Add(trouble == "declines" ? "publish_actions" : "");

        (publish ? (Action)Adapter.PromptForPublishLogin : Adapter.PromptForLogin)();
        rig.Step(2);

        Assert.Equal([$"OnFBLoginEvent({errors == ""})"], heard);
        Assert.Equal((state, errors), (Adapter.socialState, string.Join('|', rig.Messages(LogKind.Error))));
        Assert.Equal(errors == "" ? "Player" : null, Adapter.selfUserInfo?.userName);
    });

    /// <summary>
    /// Only a, b and 9 are ranked. A score given as text and an id given as a number are both
    /// accepted, so "50" from user 9 counts. User c has a negative score and gets no rank, but is
    /// still kept as a known user. The entries that are no object, or lack a user, an id or a
    /// score, leave no trace.
    /// </summary>
    [Fact]
    public void Scores_are_ranked_and_entries_that_make_no_sense_are_skipped() => Sandbox.Run(rig =>
    {
        LogIn(rig);
        var heard = BusLog.Of(SDKEventID.OnFBRefreshRankScoreEvent);
        FacebookSdk.Answers[RankPath] = new("""
            {"data":[{"score":50,"user":{"id":"a"}}, {"score":70,"user":{"id":"b","name":"Bo"}}, {"score":"50","user":{"id":9}},
              {"score":-1,"user":{"id":"c"}}, 7, {"score":99}, {"score":99,"user":{"id":""}}, {"user":{"id":"d"}}]}
            """);

        Adapter.RefreshRankScore(30);
        // Asking again while the first request is still running must not lead to a second event.
        Adapter.RefreshRankScore(30);
        rig.Step(2);

        Assert.Equal(["OnFBRefreshRankScoreEvent(True)"], heard);
        // Equal scores don't share a rank: the two players with 50 get ranks 2 and 3.
        Assert.Equal("1:70 2:50 3:50", Ranking);
        // Known users come out in the reverse of the order in which they arrived.
        Assert.Equal(["c", "9", "b", "a"], Adapter.allUserInfoList.Select(user => user.userID));
        // The next player must have a strictly higher score: 50 finds Bo with 70, and 70 finds
        // nobody.
        Assert.Equal("Bo", Adapter.fbUserInfoMgr.GetNextUserInfoBeyondScore(50)?.userName);
        Assert.Null(Adapter.fbUserInfoMgr.GetNextUserInfoBeyondScore(70));
        Assert.False(Adapter.isRankDataNeedRefresh);
        // The ranking was fresh a moment ago, so its age is what makes it due again. The test
        // shows that five minutes and a second are enough, not where the exact limit lies.
        rig.Skip(TimeSpan.FromSeconds(301));
        Assert.True(Adapter.isRankDataNeedRefresh);
    });

    /// <summary>
    /// Covers text that is no JSON, JSON of the wrong shape, and a request that fails outright.
    /// Each must end the request, or the second one for the same path would not go out.
    /// </summary>
    [Theory]
    [InlineData("<html>", "")]
    [InlineData("[]", "")]
    [InlineData("", "offline")]
    public void After_a_bad_answer_the_same_request_can_be_made_again(string text, string error) => Sandbox.Run(rig =>
    {
        LogIn(rig);
        var heard = BusLog.Of(SDKEventID.OnFBRefreshFriendEvent);

        Ask(new FacebookAnswer(text, error));
        Assert.True(Adapter.isFriendsDataNeedRefresh);
        Ask(new FacebookAnswer("""{"data":[{"id":"a","first_name":"Ann","last_name":"Lee"},{"id":"b","last_name":"Orr"},{}]}"""));

        Assert.Equal(["OnFBRefreshFriendEvent(False)", "OnFBRefreshFriendEvent(True)"], heard);
        // The names are joined without a space, a missing first name is left out, and the entry
        // without an id adds no user.
        Assert.Equal(["Orr", "AnnLee"], Adapter.allUserInfoList.Select(user => user.userName));
        Assert.False(Adapter.isFriendsDataNeedRefresh);

        void Ask(FacebookAnswer answer)
        {
            FacebookSdk.Answers["/me/friends?fields=first_name,last_name"] = answer;
            Adapter.RefreshFriends();
            rig.Step();
        }
    });

    /// <summary>
    /// The player is user 1 with a score of 20. A 10 is no improvement, so nothing changes and no
    /// event is sent. A 30 beats the 20 and moves the player above the 25 in the local ranking even
    /// when posting isn't permitted; the event then says false and no request is made.
    /// </summary>
    [Theory]
    [InlineData(10, true, "1:25 2:20", "")]
    [InlineData(30, false, "1:30 2:25", "OnFBPostScoreEvent(False)")]
    [InlineData(30, true, "1:30 2:25", "OnFBPostScoreEvent(True)")]
    public void Only_a_better_score_is_posted_with_permission(int score, bool mayPost, string ranking, string sent) => Sandbox.Run(rig =>
    {
        LogIn(rig, mayPost ? ["publish_actions"] : []);
        FacebookSdk.Answers["/me/scores"] = new("""{"data":[{"score":20,"user":{"id":"1"}},{"score":25,"user":{"id":"2"}}]}""");
        Adapter.RefreshSelfScore();
        rig.Step();
        // Opened after the refresh, so that it holds only what PostScore causes.
        var heard = BusLog.Of(SDKEventID.OnFBPostScoreEvent);

        Adapter.PostScore(score);
        rig.Step();

        Assert.Equal((ranking, sent), (Ranking, string.Concat(heard)));
        Assert.Equal(sent.Contains("True"), Journal.Of(FacebookSdk.Service).Contains("post /me/scores score=30"));
    });

    [Fact]
    public void Logging_out_forgets_the_users_and_stops_all_requests() => Sandbox.Run(rig =>
    {
        LogIn(rig);
        Adapter.RefreshRankScore(30);
        rig.Step();
        var heard = BusLog.Of(SDKEventID.OnFBLogoutEvent);
        // Drops the calls made by the start and the ranking, so the list checked below begins with
        // the logout.
        Journal.Clear();

        Adapter.LogOutSocialPlatform();
        // A second logout must do nothing: one event and one logOut call are expected in total.
        // The three requests after it must not reach the service either.
        Adapter.LogOutSocialPlatform();
        Adapter.RefreshFriends();
        Adapter.RetrieveProfilePhoto();
        Adapter.PostScore(5);

        Assert.Equal((SocialState.Init, 0, 1), (Adapter.socialState, Adapter.allUserInfoList.Count, heard.Count));
        Assert.Equal(["logOut"], Journal.Of(FacebookSdk.Service));
        Adapter.PromptForLogin();
        rig.Step();
        // No time is skipped in this test, so age can't be the reason why the ranking is due after
        // the new login.
        Assert.True(Adapter.isRankDataNeedRefresh);
    });

    /// <summary>
    /// The outage text is appended to the dialogs' messages, which is why they end in "Error:!" in
    /// the failing case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("!")]
    public void Dialogs_and_the_profile_photo_report_how_they_went(string outage) => Sandbox.Run(rig =>
    {
        string[] errors =
        [
            "Share Context 2 FB Error:!", "FeedShare Context 2 FB Error:!", "RequestFriends2 FB Error:!",
            "Retrieve Profile Photo Error!",
        ];
        LogIn(rig);
        // Set only after the login, which would otherwise fail as well.
        FacebookSdk.Outage = outage;
        List<bool> results = [];
        // A photo counts as retrieved only if the event carries both true and a texture.
        EventSystem.S.Register(SDKEventID.OnFBRetrievePhoto, (_, args) => results.Add(args is [true, Texture]));

        Adapter.ShareLink(null, "Title", "", null, results.Add);
        // There is no callback here, so this dialog shows up in the errors but not in the results.
        // The three results come from the link, the friends' request and the photo event.
        Adapter.FeedShare("", null, "", "", "", null, "", null);
        Adapter.RequestFriends("Come", results.Add);
        Adapter.RetrieveProfilePhoto();
        rig.Step();

        Assert.Equal(Enumerable.Repeat(outage == "", 3), results);
        Assert.Equal(outage == "" ? [] : errors, rig.Messages(LogKind.Error));
    });

    /// <summary>Starts the services for a player who logged in during an earlier run.</summary>
    internal static void LogIn(Rig rig, params string[] permissions)
    {
        // The session must exist before the services start, because the start is what picks it up;
        // no login prompt follows.
        FacebookSdk.Session = new FacebookSession(FacebookSdk.LocalUserId, permissions);
        rig.StartServices();
    }
}
