/*
 * Finds by reflection which members YAML may set and a copy takes over, and sorts types into
 * values, plain data, lists and string-keyed dictionaries. The first request to MembersOf for a
 * type runs FindMembers, and the resulting array is kept and shared, so callers must not change
 * it. Copier goes through these members, assigns those flagged as values directly and clones or
 * remaps the others.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Halden.Engine;

/// <summary>Knows which members of a class are <see cref="AuthoredAttribute">authored</see>.</summary>
internal static class AuthoredType
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = [];
    private static readonly HashSet<Type> BuiltInValues =
    [
        typeof(string), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color), typeof(Rect),
    ];

    /// <summary>Base classes first; within a class, fields and then properties, each in declaration order.</summary>
    public static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, FindMembers);

    /// <summary>
    /// A private parameterless constructor will do, but a class without any parameterless one makes
    /// the activator throw.
    /// </summary>
    public static object Create(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) ?? throw new ArgumentException($"{type} has no instances.", nameof(type));

    /// <summary>Whether values of the type hold no reference to anything that a copy must clone or remap.</summary>
    public static bool IsValue(Type type) =>
        type.IsPrimitive || type.IsEnum || BuiltInValues.Contains(type) || HasOwnForm(type)
        || (Nullable.GetUnderlyingType(type) is { } inner && IsValue(inner));

    public static bool HasOwnForm(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAuthoredValue<>));

    public static bool IsData(Type type) => type.IsDefined(typeof(AuthoredAttribute), inherit: true);

    /// <summary>The element type of an array or a list, else null.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType() : IsBuiltOn(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    /// <summary>The value type of a dictionary with string keys, else null.</summary>
    public static Type? ValueOf(Type type) =>
        IsBuiltOn(type, typeof(Dictionary<,>)) && type.GenericTypeArguments[0] == typeof(string) ? type.GenericTypeArguments[1] : null;

    private static bool IsBuiltOn(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Looks through nested collections: a list of string-keyed dictionaries of Vector3 passes
    /// because Vector3 does, while a list of delegates fails.
    /// </summary>
    private static bool IsSupported(Type type) =>
        IsValue(type) || IsData(type) || type.IsAssignableTo(typeof(EngineObject))
        || ((ElementOf(type) ?? ValueOf(type)) is { } element && IsSupported(element));

    private static Member[] FindMembers(Type type)
    {
        var members = new List<Member>();
        foreach (var level in type.WithBaseTypes().Reverse())
        {
            // A marked field is taken whatever its type. An unmarked one must be public, writable
            // and of a supported type, so a public field that holds a delegate is passed over
            // without an error.
            members.AddRange(level.GetFields(Reflection.DeclaredOnInstance)
                .Where(field => IsMarked(field) || (field is { IsPublic: true, IsInitOnly: false } && IsSupported(field.FieldType)))
                .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue)));
            members.AddRange(level.GetProperties(Reflection.DeclaredOnInstance)
                .Where(IsMarked)
                .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)));
        }

        return [.. members];

        static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
    }

    public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        public bool IsValue { get; } = AuthoredType.IsValue(Type);

        /// <summary>
        /// The length check guards the indexing. For a member Count, the keys "count" and "Count"
        /// match but "COUNT" doesn't, since all after the first letter is compared by exact case.
        /// </summary>
        public bool HasKey(string key) =>
            key.Length > 0 && char.ToUpperInvariant(key[0]) == char.ToUpperInvariant(Name[0])
            && key.AsSpan(1).SequenceEqual(Name.AsSpan(1));
    }
}
