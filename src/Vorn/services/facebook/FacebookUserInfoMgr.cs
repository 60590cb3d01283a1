using Halden.Device;

namespace Vorn;

/// <summary>The Facebook users that the game has heard of, and the ranking of those with a score.</summary>
public sealed class FacebookUserInfoMgr
{
    private readonly Dictionary<string, FacebookUserInfo> m_UserInfoDic = [];
    private readonly List<FacebookUserInfo> m_AllUserInfoList = [];
    private readonly List<FacebookUserInfo> m_GamerUserInfoList = [];

    /// <summary>The player's own id; empty when nobody is logged in.</summary>
    public string userID => FacebookSdk.Session?.UserId ?? "";

    /// <summary>In the order in which they were first seen.</summary>
    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_AllUserInfoList;

    /// <summary>The highest score first.</summary>
    public IReadOnlyList<FacebookUserInfo> gamerUserInfoList => m_GamerUserInfoList;

    public FacebookUserInfo? GetSelfUserBase() => GetUserBase(userID);

    public FacebookUserInfo? GetUserBase(string userID, bool createForce = false) =>
        createForce ? GetOrAddUser(userID) : m_UserInfoDic.GetValueOrDefault(userID);

    /// <summary>The ranking stays until it is rebuilt.</summary>
    public void ClearAllData()
    {
        m_UserInfoDic.Clear();
        m_AllUserInfoList.Clear();
    }

    public void RebuildGamerUserInfoList()
    {
        m_GamerUserInfoList.Clear();
        m_GamerUserInfoList.AddRange(Enumerable.Reverse(m_AllUserInfoList).Where(user => user.gameSocre >= 0));
        SortGamerUserInfo();
    }

    public void SortGamerUserInfo()
    {
        m_GamerUserInfoList.Sort((a, b) => b.gameSocre.CompareTo(a.gameSocre));
        for (int i = 0; i < m_GamerUserInfoList.Count; i++)
        {
            m_GamerUserInfoList[i].rank = i + 1;
        }
    }

    /// <summary>The next user to beat from that score.</summary>
    public FacebookUserInfo? GetNextUserInfoBeyondScore(int score) => m_GamerUserInfoList.FindLast(user => user.gameSocre > score);

    internal FacebookUserInfo GetOrAddUser(string userID)
    {
        if (!m_UserInfoDic.TryGetValue(userID, out var user))
        {
            m_UserInfoDic[userID] = user = new FacebookUserInfo { userID = userID };
            m_AllUserInfoList.Add(user);
        }

        return user;
    }
}
