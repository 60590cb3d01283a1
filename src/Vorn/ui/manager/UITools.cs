/*
 * Gives a scene object and its descendants one layer by recursion, and switches the raycasters or
 * canvases under a root on or off through one generic search.
 */
namespace Vorn;

/// <summary>Changes a whole subtree of UI objects, the inactive ones included.</summary>
public static class UITools
{
    public static void SetGameObjectLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform)
        {
            SetGameObjectLayer(child.SceneObject, layer);
        }
    }

    public static void SetGraphicRaycasterState(SceneObject root, bool state) => SetEnabled<Raycaster>(root, state);

    public static void SetCanvasState(SceneObject root, bool state) => SetEnabled<Canvas>(root, state);

    /// <summary>
    /// Sets only the component's own Enabled flag; no object is activated or deactivated.
    /// </summary>
    private static void SetEnabled<T>(SceneObject root, bool state)
        where T : Behaviour => root.FindAllInChildren<T>(includeInactive: true).ForEach(found => found.Enabled = state);
}
