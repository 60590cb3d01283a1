namespace Vorn;

/// <summary>Lays its rectangle over four corner points.</summary>
public class RectTransformModify : Behaviour
{
    private UiRect? m_RectTransform;

    /// <summary>The first and the third point are opposite corners. Fewer than four points do nothing.</summary>
    public void SetLocatingPoints(Vector3[]? points, Vector2 sizeOffset = default, Vector2 positionOffset = default)
    {
        if (points is [var first, _, var opposite, _, ..])
        {
            (m_RectTransform ??= this.UiRect).Resize(Vector2.Abs(opposite.XY - first.XY) + sizeOffset);
            Transform.LocalPosition = (((first.XY + opposite.XY) / 2f) + positionOffset).WithZ(0f);
        }
    }
}
