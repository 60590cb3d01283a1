namespace Vorn;

/// <summary>Makes one kind of guide object by its short class name. A cell can name only what is registered here.</summary>
public abstract class GuideFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : GuideFactory<TSelf, TProduct>, new()
    where TProduct : class
{
    private readonly Dictionary<string, Func<object?>> m_CreatorMap = [];

    public void RegisterCreator(string name, Func<object?> creator)
    {
        if (!m_CreatorMap.TryAdd(name, creator))
        {
            Log.w("Already Add Creator for :" + name);
        }
    }

    /// <summary>A class without a public parameterless constructor is passed over.</summary>
    public void RegisterClass(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) != null)
        {
            RegisterCreator(type.Name, () => TypeRegistry.Create<TProduct>(type));
        }
    }

    public TProduct? Create(string name) => m_CreatorMap.GetValueOrDefault(name)?.Invoke() as TProduct;
}
