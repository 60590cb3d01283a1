/*
 * SetData fills a row from a user and a zero-based index. It sets each part anew, including what
 * is hidden, so a cell used again for another index keeps nothing of its former row.
 */
namespace Vorn;

/// <summary>A row of the ranking. In the first rows a crown takes the place of the number.</summary>
public sealed class FBRankCell : UListItemView
{
    [Authored] private Text m_RankNum;
    [Authored] private Text m_NameLabel;
    [Authored] private Text m_MaxScore;
    [Authored] private FBPhotoView m_Icon;
    [Authored] private Image m_SelfBackGround;
    [Authored] private Color m_FirstColor;
    [Authored] private Color m_ScenedColor;
    [Authored] private Image m_RankIcon;
    [Authored] private Image[] m_CrownImage = [];

    public void SetData(UserInfoBase user, int index)
    {
        // With three crowns, index 2 gets the last one, while index 3 gets null and shows "No.4"
        // instead.
        var crown = m_CrownImage.ElementAtOrDefault(index);
        m_SelfBackGround.Color = index % 2 == 0 ? m_FirstColor : m_ScenedColor;
        m_RankIcon.Sprite = crown?.Sprite;
        m_RankIcon.SceneObject.SetActive(crown != null);
        m_RankNum.SceneObject.SetActive(crown == null);
        m_RankNum.Value = "No." + (index + 1);
        m_NameLabel.Value = user.userName;
        m_Icon.userBase = user;
        m_MaxScore.Value = user.gameSocre.ToString();
    }
}
