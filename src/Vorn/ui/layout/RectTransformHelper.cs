namespace Vorn;

/// <summary>Tells where on the screen a rectangle of the UI is.</summary>
public static class RectTransformHelper
{
    /// <summary>The viewport points of the bottom-left and the top-right corner.</summary>
    public static Vector2[] GetRectTransformViewPort(UiRect rect)
    {
        var place = GetViewPortRect(rect);
        return [place.Min, place.Max];
    }

    /// <summary>The same two points as a rectangle, for code that runs every frame.</summary>
    public static Rect GetViewPortRect(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[UiMesh.Corners];
        rect.GetWorldCorners(corners);
        var camera = UIMgr.S.uiRoot.uiCamera;
        return Rect.Between(camera.WorldToViewportPoint(corners[0]).XY, camera.WorldToViewportPoint(corners[2]).XY);
    }
}
