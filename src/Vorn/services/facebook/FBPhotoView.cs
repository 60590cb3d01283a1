namespace Vorn;

/// <summary>Shows a user's profile picture.</summary>
public sealed class FBPhotoView : NetImageView
{
    private const int ANY_SIZE = -1;

    [Authored] private int m_PhotoWidth = ANY_SIZE;
    [Authored] private int m_PhotoHeight = ANY_SIZE;

    private UserInfoBase? m_UserBase;

    public UserInfoBase? userBase
    {
        get => m_UserBase;
        set
        {
            m_UserBase = value;
            prefixKey = FBPhotoRes.PREFIX_KEY;
            imageUrl = value != null && m_PhotoWidth >= 0 && m_PhotoHeight >= 0
                ? FBPhotoRes.CreatePhotoURL(value.userID, m_PhotoWidth, m_PhotoHeight)
                : value?.userID;
        }
    }
}
