namespace Ostrova.Game;

/// <summary>The copies of one template. They wait, inactive, under a parent object, and the pool ends with that parent.</summary>
public sealed class GOPool
{
    public readonly SceneObject goParent;
    public readonly SceneObject goSource;
    public readonly List<GOPoolElement> list = [];

    public GOPool(SceneObject source, SceneObject? parent = null)
    {
        goParent = parent.IfAlive() ?? new SceneObject("_pool_" + source.Name);
        goSource = Clone(source);
    }

    public bool IsGone => goParent.IsMarked;

    /// <summary>The name that a template and all its copies share.</summary>
    public static string SanitiseName(SceneObject go) => go.Name.Replace("(Clone)", "").TrimEnd();

    /// <summary>An inactive object for the caller to place and activate; null when the pool is gone.</summary>
    public SceneObject? Instantiate()
    {
        if (IsGone)
        {
            return null;
        }

        list.RemoveAll(element => element.go.IsMarked);
        var free = list.Find(element => !element.isUsed);
        if (free == null)
        {
            list.Add(free = new GOPoolElement(Clone(goSource)));
        }

        free.isUsed = true;
        return free.go;
    }

    /// <summary>Takes an object back. False when the pool didn't hand it out.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.IsAlive() || IsGone || list.Find(element => element.isUsed && element.go == go) is not { } used)
        {
            return false;
        }

        used.isUsed = false;
        go.SetActive(false);
        go.Transform.SetParent(goParent.Transform);
        go.Transform.LocalScale = Vector3.One;
        return true;
    }

    /// <summary>Destroys the parent with everything under it, even a parent that the caller gave.</summary>
    public void DestroyPool()
    {
        Logger.Log("DestroyPool {0}", goParent.Name);
        list.Clear();
        goParent.Destroy();
    }

    private SceneObject Clone(SceneObject source)
    {
        var clone = source.Copy(goParent.Transform);
        clone.Name = SanitiseName(source);
        clone.SetActive(false);
        return clone;
    }
}
