namespace Vorn;

/// <summary>Finds things inside a template by name or path. A missing child is logged and gives null.</summary>
public static class UIFinder
{
    public static Transform? FindTransform(Transform? parent, string name) => FindOrLog(parent, name, "Error Not Find Obj:");

    public static T? Find<T>(Transform? parent, string name)
        where T : class => FindOrLog(parent, name, "Error Not Find Compoment:")?.GetComponent<T>();

    public static T? Find<T>(SceneObject parent, string name)
        where T : class => Find<T>(parent.Transform, name);

    public static T? FindInChild<T>(Transform? parent, string childName, string nodeName)
        where T : class => Find<T>(FindTransform(parent, childName), nodeName);

    public static T? FindInChild<T>(SceneObject parent, string childName, string nodeName)
        where T : class => FindInChild<T>(parent.Transform, childName, nodeName);

    /// <summary>The first component of a type on the child or anywhere below it.</summary>
    public static T? FindInChildChildren<T>(Transform? parent, string childName, bool includeInactive = false)
        where T : class
    {
        if (FindTransform(parent, childName) is { } child)
        {
            return child.SceneObject.FindInChildren<T>(includeInactive);
        }

        Log.e("Error Not Find:" + childName);
        return null;
    }

    private static Transform? FindOrLog(Transform? parent, string name, string error)
    {
        var child = parent.IfAlive()?.Find(name);
        if (child == null && parent.IsAlive())
        {
            Log.e(error + name);
        }

        return child;
    }
}
