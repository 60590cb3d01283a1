using System.Text.Json;
using Halden.Device;

namespace Vorn;

// Names, friends, scores and the profile photo. Every request does nothing while nobody is logged in.
public sealed partial class FacebookSocialAdapter
{
    private const float RANK_REFRESH_SECONDS = 300f;
    private const float FRIENDS_REFRESH_SECONDS = 1200f;

    private readonly FBRefreshSelfScoreCommand m_RefreshSelfScoreCommand = new();
    private readonly FBRefreshRankScoreCommand m_RefreshRankScoreCommand = new();
    private readonly FBRefreshFriendsCommand m_RefreshFriendsCommand = new();
    private readonly DataRefreshTimeRecorder m_RankDataTimeRecorder = new(RANK_REFRESH_SECONDS);
    private readonly DataRefreshTimeRecorder m_FriendsDataTimeRecorder = new(FRIENDS_REFRESH_SECONDS);
    private readonly FacebookUserInfoMgr m_Mgr = new();

    public FacebookUserInfoMgr fbUserInfoMgr => m_Mgr;

    public string selfUserID => m_Mgr.userID;

    public FacebookUserInfo? selfUserInfo => m_Mgr.GetSelfUserBase();

    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_Mgr.allUserInfoList;

    public IReadOnlyList<FacebookUserInfo> allGamerUserInfoList => m_Mgr.gamerUserInfoList;

    public bool isRankDataNeedRefresh => isLoggedIn && m_RankDataTimeRecorder.needRefresh;

    public bool isFriendsDataNeedRefresh => isLoggedIn && m_FriendsDataTimeRecorder.needRefresh;

    public void RefreshSelfPlayerInfo() => RefreshPlayerInfo(selfUserID);

    public void RefreshPlayerInfo(string userID)
    {
        if (isLoggedIn)
        {
            FacebookSdk.Get($"/{PathHelper.ToUrlSegment(userID)}?fields=first_name,last_name", answer => EventSystem.S.Send(
                SDKEventID.OnFBRefreshPlayerInfoEvent, userID, GraphJson.TryRead(answer, user => TakeName(userID, user))));
        }
    }

    public void RefreshFriends()
    {
        if (isLoggedIn)
        {
            m_RefreshFriendsCommand.Execute(ReadThenSend(OnRefreshFriendsCallback, SDKEventID.OnFBRefreshFriendEvent));
        }
    }

    public void RefreshRankScore(int limit)
    {
        if (isLoggedIn)
        {
            m_RefreshRankScoreCommand.Execute(limit, ReadThenSend(OnRefreshScoreCallBack, SDKEventID.OnFBRefreshRankScoreEvent));
        }
    }

    public void RefreshSelfScore()
    {
        if (isLoggedIn)
        {
            m_RefreshSelfScoreCommand.Execute(ReadThenSend(OnRefreshScoreCallBack, SDKEventID.OnFBRefreshSelfScoreEvent));
        }
    }

    /// <summary>A score below the player's known one is ignored, without an event.</summary>
    public void PostScore(int score)
    {
        if (!isLoggedIn || score < selfUserInfo?.gameSocre)
        {
            return;
        }

        if (selfUserInfo is { } self)
        {
            self.gameSocre = score;
            m_Mgr.SortGamerUserInfo();
        }

        if (havePublishActions)
        {
            FacebookSdk.Post(FBRefreshSelfScoreCommand.PATH, new() { ["score"] = score.ToString() }, answer =>
                EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, !LogIfFailed(answer, "The Post Score Error")));
        }
        else
        {
            EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, false);
        }
    }

    public void RetrieveProfilePhoto()
    {
        if (isLoggedIn)
        {
            FacebookSdk.Get("/me/picture", OnRetrieveProfilePhoto);
        }
    }

    private static void OnRetrieveProfilePhoto(FacebookAnswer answer)
    {
        if (answer is { Failed: false, Picture: { } picture })
        {
            EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, true, picture);
            return;
        }

        Log.e(answer.Failed ? "Retrieve Profile Photo Error" + answer.Error : "Retrieve Profile Photo Null");
        EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, false);
    }

    private static Action<FacebookAnswer> ReadThenSend(Action<JsonElement> read, SDKEventID outcome) =>
        answer => EventSystem.S.Send(outcome, GraphJson.TryRead(answer, read));

    private void TakeName(string userID, JsonElement user) =>
        m_Mgr.GetOrAddUser(userID).userName = user.TextOf("first_name") + user.TextOf("last_name");

    private void OnRefreshFriendsCallback(JsonElement result)
    {
        m_FriendsDataTimeRecorder.RecordRefreshTime();
        foreach (var friend in result.EntriesFromLast() ?? [])
        {
            if (friend.TextOf("id") is { Length: > 0 } id)
            {
                TakeName(id, friend);
            }
        }
    }

    private void OnRefreshScoreCallBack(JsonElement result)
    {
        if (result.EntriesFromLast() is not { } entries)
        {
            return;
        }

        m_RankDataTimeRecorder.RecordRefreshTime();
        foreach (var entry in entries)
        {
            var user = entry.Member("user");
            if (user.TextOf("id") is { Length: > 0 } id && int.TryParse(entry.TextOf("score"), out int score))
            {
                var known = m_Mgr.GetOrAddUser(id);
                (known.gameSocre, known.userName) = (score, user.TextOf("name"));
            }
        }

        m_Mgr.RebuildGamerUserInfoList();
    }
}
