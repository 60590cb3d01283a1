namespace Vorn;

/// <summary>A user of a social network.</summary>
public class UserInfoBase
{
    /// <summary>-1 while it is unknown.</summary>
    public int gameSocre { get; set; } = -1;

    public int rank { get; set; }

    public string userID { get; set; } = "";

    public string userName { get; set; } = "";
}
