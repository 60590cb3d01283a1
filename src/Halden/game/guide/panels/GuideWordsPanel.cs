using Vorn;

namespace Halden.Game;

/// <summary>
/// A speech bubble, and a hand that shows a swipe. Arguments, as many as wanted: anything, a text key, a finder of the bubble's
/// place, an offset, and finders of where the hand starts and ends. What has no node stays where it is, or hidden.
/// </summary>
public sealed class GuideWordsPanel : AbstractWordsPanel
{
    private const int HAND_START_ITEM = 4;
    private const int HAND_END_ITEM = 5;
    private const float SWIPE_SECONDS = 1f;

    [Authored] private Transform m_HandImage;

    protected override void ShowWords(GuideParams items)
    {
        m_Guide.SceneObject.SetActive(items.count > TEXT_ITEM);
        m_TipText.Value = TDLanguageTable.Get(items.Text(TEXT_ITEM));
        if (FindPlace(items, TARGET_ITEM) is { } place)
        {
            m_Guide.Position = place;
            m_Guide.LocalPosition += items.Offset(OFFSET_ITEM);
        }

        var start = FindPlace(items, HAND_START_ITEM);
        Tweens.Kill(m_HandImage);
        m_HandImage.SceneObject.SetActive(start != null);
        m_HandImage.Position = start ?? m_HandImage.Position;
        if (FindPlace(items, HAND_END_ITEM) is { } end)
        {
            m_HandImage.TweenPosition(end, SWIPE_SECONDS).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        }
    }

    private static Vector3? FindPlace(GuideParams items, int index)
    {
        if (items.Finder(index)?.FindNode(search: false) is { } node)
        {
            return NodeFollower.MiddleOf(node);
        }

        if (index < items.count)
        {
            Log.w("GuideWordsPanel Not Find Node:" + items.all[index]);
        }

        return null;
    }
}
