namespace Vorn;

/// <summary>Tells where on the screen a rectangle of the UI is.</summary>
public static class RectTransformHelper
{
    /// <summary>The viewport points of the bottom-left and the top-right corner.</summary>
    public static Vector2[] GetRectTransformViewPort(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[UiMesh.Corners];
        rect.GetWorldCorners(corners);
        var camera = UIMgr.S.uiRoot.uiCamera;
        return [camera.WorldToViewportPoint(corners[0]).XY, camera.WorldToViewportPoint(corners[2]).XY];
    }
}
