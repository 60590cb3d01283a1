/*
 * Resolves the bridge's calls by reflection. Construct and Call go through the public candidates
 * in the order reflection lists them and run the first one whose parameters Fit the arguments,
 * while ReadStatic tries the fields before it falls back to Call. TryConvert holds the one
 * conversion rule, which Fit applies to arguments on the way in and ToCaller to the result on the
 * way out. The only state kept between calls is the cache of overloads.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Halden.Device;

/// <summary>Finds the member that a name on the wire means, and converts what crosses the bridge. Any thread may use it.</summary>
internal static class Dispatcher
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
    private const BindingFlags Instances = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Static and instance lookups of one name are kept apart, and a name that matches nothing is
    /// cached as an empty array.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name, bool IsStatic), MethodInfo[]> Overloads = [];

    public static object Construct(Type type, ReadOnlySpan<object?> arguments)
    {
        foreach (var constructor in type.GetConstructors())
        {
            if (Fit(constructor, arguments) is { } values)
            {
                // With DoNotWrapExceptions, what the constructor throws reaches the caller as it
                // is, not inside a TargetInvocationException.
                return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
            }
        }

        throw NoSuchMember(type, "new", arguments);
    }

    /// <param name="target">Null for a static method.</param>
    public static object? Call(Type type, object? target, string name, ReadOnlySpan<object?> arguments)
    {
        foreach (var method in Overloads.GetOrAdd((type, name, target == null), FindOverloads))
        {
            if (Fit(method, arguments) is { } values)
            {
                return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
            }
        }

        // Reached when no overload fits. An enum declares no ordinal method, so its number is
        // given here: DependencyStatus.UnavailableOther answers 1.
        return target is Enum member && name == "ordinal" ? Convert.ToInt32(member) : throw NoSuchMember(type, name, arguments);
    }

    /// <summary>
    /// Constants count as fields. A static property has no public field, so the fallback finds its
    /// get accessor.
    /// </summary>
    public static object? ReadStatic(Type type, string name) =>
        Array.Find(type.GetFields(Statics), field => SameName(field.Name, name)) is { } found
            ? found.GetValue(null)
            : Call(type, null, name, []);

    // The caller says with its type argument whether it expects null, as it would for a cast.
    public static T ToCaller<T>(object? result) => TryConvert(result, typeof(T), out object? converted)
        ? (T)converted!
        : throw new AndroidException($"The answer is {Describe(result)}, not {typeof(T).Name}.");

    /// <summary>
    /// The "get" form lets a bare property name work: isReady becomes getisReady, which equals
    /// get_IsReady once case and underscores are ignored.
    /// </summary>
    private static MethodInfo[] FindOverloads((Type Type, string Name, bool IsStatic) wanted) => Array.FindAll(
        wanted.Type.GetMethods(wanted.IsStatic ? Statics : Instances),
        method => SameName(method.Name, wanted.Name) || SameName(method.Name, "get" + wanted.Name));

    // A property's accessors are named get_X and set_X, so leaving out underscores matches them too.
    private static bool SameName(string ours, string theirs) =>
        ours.Replace("_", "").Equals(theirs.Replace("_", ""), StringComparison.OrdinalIgnoreCase);

    /// <summary>The arguments as the method takes them, or null when they aren't for this overload.</summary>
    private static object?[]? Fit(MethodBase method, ReadOnlySpan<object?> arguments)
    {
        var parameters = method.GetParameters();
        if (parameters.Length != arguments.Length)
        {
            return null;
        }

        object?[] values = arguments.IsEmpty ? [] : new object?[arguments.Length];
        for (int i = 0; i < values.Length; i++)
        {
            if (!TryConvert(arguments[i], parameters[i].ParameterType, out values[i]))
            {
                return null;
            }
        }

        return values;
    }

    private static bool TryConvert(object? value, Type wanted, out object? converted)
    {
        converted = (value as AndroidObject)?.Target ?? value;
        if (converted == null)
        {
            return !wanted.IsValueType;
        }

        if (wanted == typeof(AndroidObject))
        {
            converted = AndroidObject.Wrap(converted);
        }

        return wanted.IsInstanceOfType(converted);
    }

    private static AndroidException NoSuchMember(Type type, string name, ReadOnlySpan<object?> arguments) =>
        new($"{type.Name} has no member {name}({string.Join(", ", arguments.ToArray().Select(Describe))}).");

    private static string Describe(object? value) => ((value as AndroidObject)?.Target ?? value)?.GetType().Name ?? "null";
}
