using Vorn;

namespace Halden.Game;

/// <summary>
/// A speech bubble that follows a node.
/// Arguments: anything, a text key, a node finder or "null", an offset or "null".
/// </summary>
public sealed class MyGuideWordsPanel : AbstractWordsPanel
{
    private const float REACH_X = 200f;

    [Authored] private Vector3 m_MoveTo = new(0f, 15f, 0f);

    private NodeFollower follower => field ??= new NodeFollower(m_Guide, m_MoveTo, REACH_X);

    protected override void ShowWords(GuideParams items)
    {
        m_Guide.SceneObject.SetActive(items.count > 0);
        m_TipText.Value = TDLanguageTable.Get(items.Text(TEXT_ITEM));
        follower.offset = items.Offset(OFFSET_ITEM);
        follower.Follow(UiRect.Of(items.Finder(TARGET_ITEM)?.FindNode(search: false))?.Transform);
    }

    protected override void OnUpdate() => follower.Update();
}
