namespace Vorn;

// Placing and walking scene objects.
public static partial class CustomExtensions
{
    /// <summary>Puts a UI object over a point of the scene.</summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 posInScene, Transform uiTarget) =>
        PlaceInViewport(uiCamera, sceneCamera.WorldToViewportPoint(posInScene), uiTarget);

    /// <summary>Puts a UI object over a pixel of the scene camera's picture.</summary>
    public static void ScreenPosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 posInScreen, Transform uiTarget) =>
        PlaceInViewport(uiCamera, posInScreen / sceneCamera.PixelSize.WithZ(1f), uiTarget);

    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPos) =>
        sceneCamera.ViewportToWorldPoint(uiCamera.WorldToViewportPoint(uiPos)) with { Z = 0f };

    public static void ResetTrans(this Transform trans, float scaleRate = 1f)
    {
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
        trans.LocalScale = new Vector3(scaleRate);
    }

    public static void ResetTrs(this SceneObject go) => go.Transform.ResetTrans();

    public static void ResetLocalAngle(this SceneObject go) => go.Transform.LocalRotation = Quaternion.Identity;

    public static void ResetLocalPos(this SceneObject go) => go.Transform.LocalPosition = Vector3.Zero;

    public static void SetLocalPos(this SceneObject obj, Vector3 pos) => obj.Transform.LocalPosition = pos;

    public static void SetPos(this SceneObject obj, Vector3 pos) => obj.Transform.Position = pos;

    public static void SetAngle(this SceneObject obj, Vector3 angle) => obj.Transform.LocalEulerAngles = angle;

    public static void SetX(this Transform trans, float value) => trans.Position = trans.Position with { X = value };

    public static void SetY(this Transform trans, float value) => trans.Position = trans.Position with { Y = value };

    public static void SetZ(this Transform trans, float value) => trans.Position = trans.Position with { Z = value };

    public static void SetLocalX(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { X = value };

    public static void SetLocalY(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Y = value };

    public static void SetLocalZ(this Transform trans, float value) =>
        trans.LocalPosition = trans.LocalPosition with { Z = value };

    /// <summary>Turns toward the target without tilting up or down.</summary>
    public static void LookAtXZ(this Transform trans, Vector3 target) => trans.LookAt(target with { Y = trans.Position.Y });

    public static List<Transform> GetChildTrsList(this Transform trsRoot) => [.. trsRoot.Children];

    /// <summary>Visits the object and all below it, active or not, level by level.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject>? handle)
    {
        var waiting = new Queue<SceneObject>([go]);
        while (waiting.TryDequeue(out var next))
        {
            handle?.Invoke(next);
            foreach (var child in next.Transform)
            {
                waiting.Enqueue(child.SceneObject);
            }
        }
    }

    public static void SetAllLayer(this SceneObject go, int layer) => UITools.SetGameObjectLayer(go, layer);

    public static T AddMissingComponent<T>(this SceneObject go)
        where T : Component => go.GetOrAddComponent<T>();

    private static void PlaceInViewport(Camera uiCamera, Vector3 viewportPoint, Transform uiTarget)
    {
        uiTarget.Position = uiCamera.ViewportToWorldPoint(viewportPoint);
        uiTarget.LocalPosition = uiTarget.LocalPosition with { Z = 0f };
    }
}
