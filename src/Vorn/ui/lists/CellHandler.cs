namespace Vorn;

/// <summary>One item instance of a list, and the data index that it shows at present.</summary>
public sealed class CellHandler(SceneObject item)
{
    public const int FREE = -1;

    public readonly SceneObject m_HandlerObject = item;
    public readonly UiRect m_Root = item.UiRect;
    public int m_DataIndex = FREE;

    public void UpdatePosition(Vector2 position)
    {
        m_Root.Anchor = Anchor.Center;
        m_Root.AnchoredPosition = position;
        m_Root.Transform.LocalScale = Vector3.One;
    }

    public void UpdateActivityState() => m_HandlerObject.SetActive(m_DataIndex >= 0);
}
