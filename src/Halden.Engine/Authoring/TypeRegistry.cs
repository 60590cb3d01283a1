using System.Reflection;

namespace Halden.Engine;

/// <summary>The closed set of classes that a file may name: the components and configurations of the host's assemblies.</summary>
public static class TypeRegistry
{
    private static ILookup<string, Type> byName = Array.Empty<Type>().ToLookup(type => type.Name);

    /// <summary>The host's assemblies and the engine's: where a name read from a file or a table may point.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [typeof(TypeRegistry).Assembly];

    /// <summary>The class of that short or full name that derives from <typeparamref name="TBase"/>, if there is just one.</summary>
    public static Type? Find<TBase>(string name)
        where TBase : EngineObject => Matches<TBase>(name) is [var only] ? only : null;

    internal static Type Find<TBase>(string name, DataNode where)
        where TBase : EngineObject => Matches<TBase>(name) switch
        {
            [var only] => only,
            [] => throw where.Error($"There is no {typeof(TBase).Name} class '{name}'."),
            var several => throw where.Error($"'{name}' could be {string.Join(" or ", several.Select(type => type.FullName))}."),
        };

    internal static void Start(IEnumerable<Assembly> assemblies)
    {
        Assemblies = [.. assemblies.Append(typeof(TypeRegistry).Assembly).Distinct()];
        byName = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(ConfigAsset)))
            .ToLookup(type => type.Name);
    }

    private static Type[] Matches<TBase>(string name)
    {
        Type[] named = [.. byName[name[(name.LastIndexOf('.') + 1)..]].Where(typeof(TBase).IsAssignableFrom)];
        var exact = Array.FindAll(named, type => type.FullName == name);
        return exact.Length > 0 || name.Contains('.') ? exact : named;
    }
}
