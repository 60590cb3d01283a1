using System.Reflection;
using System.Reflection.Metadata;

namespace Halden.Engine;

/// <summary>
/// The one place where a name read from a file, a table or a configuration becomes a class: the components and configurations
/// that templates name, and any class of the host's assemblies that a configuration or a table names in full.
/// </summary>
public static class TypeRegistry
{
    private static ILookup<string, Type> byName = Array.Empty<Type>().ToLookup(type => type.Name);

    /// <summary>The host's assemblies and the engine's: where a name read from a file or a table may point.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; private set; } = [typeof(TypeRegistry).Assembly];

    /// <summary>The class of that short or full name that derives from <typeparamref name="TBase"/>, if there is just one.</summary>
    public static Type? Find<TBase>(string name)
        where TBase : EngineObject => Matches<TBase>(name) is [var only] ? only : null;

    /// <summary>
    /// The class of that full or assembly-qualified name in the host's assemblies or in <paramref name="homes"/>, else null.
    /// Names are looked up in those assemblies alone, so that no name can make the runtime load one.
    /// </summary>
    public static Type? Named(string? name, params IEnumerable<Assembly> homes)
    {
        if (string.IsNullOrWhiteSpace(name) || !TypeName.TryParse(name, out var parsed))
        {
            return null;
        }

        string? assembly = parsed.AssemblyName?.Name;
        return Assemblies.Concat(homes).Distinct()
            .Where(candidate => assembly == null || candidate.GetName().Name == assembly)
            .Select(candidate => candidate.GetType(parsed.FullName, throwOnError: false))
            .FirstOrDefault(type => type != null);
    }

    /// <summary>As <see cref="Named"/>, for a name that must be a full name, as tables give them, and not an assembly-qualified one.</summary>
    public static Type? WithFullName(string? name, params IEnumerable<Assembly> homes) =>
        Named(name, homes) is { } type && type.FullName == name ? type : null;

    /// <summary>
    /// A new object of the class when it is a <typeparamref name="T"/> that can be made: not abstract, and with a constructor
    /// that takes nothing (a non-public one too when asked). Otherwise null, and nothing is constructed.
    /// </summary>
    public static T? Create<T>(Type type, bool nonPublic = false)
        where T : class
    {
        var flags = BindingFlags.Instance | BindingFlags.Public | (nonPublic ? BindingFlags.NonPublic : 0);
        bool canMake = type is { IsAbstract: false, ContainsGenericParameters: false }
            && (type.IsValueType || type.GetConstructor(flags, Type.EmptyTypes) != null);
        return canMake && type.IsAssignableTo(typeof(T)) ? Activator.CreateInstance(type, nonPublic) as T : null;
    }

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
