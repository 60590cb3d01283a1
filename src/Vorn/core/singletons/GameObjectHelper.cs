namespace Vorn;

/// <summary>Finds a scene object by its path, and can build the objects that are missing on the way.</summary>
public static class GameObjectHelper
{
    /// <summary>The walk always starts at the top of the scene, whatever <paramref name="root"/> is.</summary>
    public static SceneObject? FindGameObject(SceneObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindGameObject(null, path.Split('/'), 0, build, dontDestroy);

    public static SceneObject? FindGameObject(SceneObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        string name = subPath[index];
        var found = root == null ? Scenes.Find(name) : root.Transform.Find(name)?.SceneObject;
        if (found == null && build)
        {
            found = new SceneObject(name, root?.Transform);
            if (index == 0 && dontDestroy)
            {
                found.KeepAcrossScenes();
            }
        }

        bool isEnd = found == null || index == subPath.Length - 1;
        return isEnd ? found : FindGameObject(found, subPath, index + 1, build, dontDestroy);
    }
}
