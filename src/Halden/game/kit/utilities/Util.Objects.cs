namespace Ostrova.Game;

// Finding, seeing and removing scene objects.
public static partial class Util
{
    private const float UNMEASURED = -1f;

    private static float worldScreenHeight = UNMEASURED;
    private static float worldScreenWidth = UNMEASURED;
    private static float halfHeight = UNMEASURED;
    private static float halfWidth = UNMEASURED;

    /// <summary>Whether a corner of the box lies in the view of an orthographic main camera, whose size is measured only once.</summary>
    public static bool IsInMainCamera(Bounds b)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        if (worldScreenHeight == UNMEASURED)
        {
            worldScreenHeight = 2f * camera.OrthographicSize;
            worldScreenWidth = worldScreenHeight / Screen.Height * Screen.Width;
            (halfWidth, halfHeight) = (worldScreenWidth / 2f, worldScreenHeight / 2f);
        }

        var view = Bounds.Around(camera.Transform.Position.WithZ(0f), new Vector3(halfWidth, halfHeight, 0f));
        var box = Rect.Between(b.Min.XY, b.Max.XY);
        return view.Contains(box.Corner(0).WithZ(0f)) || view.Contains(box.Corner(1).WithZ(0f))
            || view.Contains(box.Corner(2).WithZ(0f)) || view.Contains(box.Corner(3).WithZ(0f));
    }

    public static bool IsInMainCamera(SceneObject? go) => IsInMainCamera(GetBounds(go));

    /// <summary>What the pointer went down on in this frame, seen through the main camera.</summary>
    public static SceneObject? GetMouseClicked(LayerMask mask) => InputMgr.GetMouseButtonDown(0) && Camera.Main is { } camera
        ? Physics.Raycast(camera.ScreenPointToRay(InputMgr.mousePosition.XY), layers: mask)?.Collider.SceneObject
        : null;

    public static void DestroyAllChildren(SceneObject? parent, string? substring = null, bool immediate = false)
    {
        foreach (var child in FindObjectsWithSubString(parent, substring ?? ""))
        {
            if (immediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    public static void DestroyAllChildrenClones(SceneObject? parent, bool immediate = false) =>
        DestroyAllChildren(parent, "(Clone)", immediate);

    /// <summary>The first descendant of that name in any case, depth first.</summary>
    public static SceneObject? Find(SceneObject? parent, string name, bool includeDisabled = true) => ChildrenOf(parent)
        .Where(child => includeDisabled || child.IsActive)
        .Select(child => child.Name.Equals(name, StringComparison.OrdinalIgnoreCase) ? child : Find(child, name, includeDisabled))
        .FirstOrDefault(found => found != null);

    /// <summary>The direct children whose names contain the pattern.</summary>
    public static SceneObject[] FindObjectsWithSubString(SceneObject? parent, string pattern) =>
        [.. ChildrenOf(parent).Where(child => child.Name.Contains(pattern, StringComparison.Ordinal))];

    /// <summary>Collects from the parent and every depth below it, whatever <paramref name="recursive"/> says. Always false.</summary>
    public static bool GetObjectsWithTag(SceneObject parent, string tag, ICollection<SceneObject> outSet, bool recursive = true)
    {
        if (parent.Tag == tag)
        {
            outSet.Add(parent);
        }

        foreach (var child in ChildrenOf(parent))
        {
            GetObjectsWithTag(child, tag, outSet);
        }

        return false;
    }

    public static Color GetSpriteColor(SceneObject go) => go.GetComponent<SpriteRenderer>()?.Color ?? Color.White;

    public static void SetSpriteColor(SceneObject go, Color c) => go.GetComponent<SpriteRenderer>()?.Color = c;

    private static IEnumerable<SceneObject> ChildrenOf(SceneObject? parent) =>
        parent.IsAlive() ? parent.Transform.Children.Select(child => child.SceneObject) : [];
}
