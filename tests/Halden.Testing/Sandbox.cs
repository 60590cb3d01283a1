using System.Reflection;
using System.Runtime.Loader;

namespace Halden.Testing;

/// <summary>
/// Runs the body of a test against a started engine in a load context of its own. The engine and the game keep
/// process-wide state, so this gives every test fresh statics and lets tests run side by side.
/// </summary>
/// <remarks>
/// The body may use the test's parameters and locals when they are values, strings, enumerations or types of the standard
/// library (a <c>List&lt;string&gt;</c> carries results out). It must not use instance members of the test class.
/// </remarks>
public static class Sandbox
{
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs the body on a new <see cref="Rig"/>. An exception that the engine logged and nobody expected fails it.</summary>
    public static void Run(Action<Rig> body) => Run(new RigOptions(), body);

    /// <inheritdoc cref="Run(Action{Rig})"/>
    public static void Run(RigOptions options, Action<Rig> body) => Bare(() => Rig.Run(options, body));

    /// <summary>Runs the body with fresh statics and no engine started.</summary>
    public static void Bare(Action body)
    {
        var context = new FreshContext();
        using var scope = context.EnterContextualReflection();
        ((Action)context.Transplant(body)).Invoke();
    }

    private sealed class FreshContext() : AssemblyLoadContext("sandbox")
    {
        /// <summary>The names of the engine, the framework, the game and their tests: loaded anew in every sandbox.</summary>
        private static readonly string[] OurPrefixes = ["halden", "vorn", "quorrinadsdk"];

        private readonly Dictionary<object, object> transplanted = new(ReferenceEqualityComparer.Instance);

        /// <summary>Rebuilds a value from this context's copies of our types. Values of other types are shared.</summary>
        public object Transplant(object value)
        {
            if (transplanted.TryGetValue(value, out object? known))
            {
                return known;
            }

            var type = Twin(value.GetType());
            switch (value)
            {
                case Delegate callback:
                    // Inherited methods come from other assemblies, whose tokens may be the same numbers.
                    var method = Twin(callback.Method.DeclaringType ?? type).GetMethods(Everything | BindingFlags.DeclaredOnly)
                        .Single(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
                    return method.CreateDelegate(type, callback.Target == null ? null : Transplant(callback.Target));
                case var _ when type == value.GetType():
                    return value;
                case Enum member:
                    return Enum.ToObject(type, Convert.ToInt64(member));
                case Array array:
                    var items = Array.CreateInstanceFromArrayType(type, array.Length);
                    for (int i = 0; i < array.Length; i++)
                    {
                        items.SetValue(array.GetValue(i) is { } item ? Transplant(item) : null, i);
                    }

                    return items;
                default:
                    return TransplantFields(value, type);
            }
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

        private static bool IsOurs(AssemblyName name) =>
            name.Name is { } known && OurPrefixes.Any(prefix => known.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

        private object TransplantFields(object value, Type type)
        {
            object twin = transplanted[value] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in value.GetType().GetFields(Everything & ~BindingFlags.Static))
            {
                type.GetField(field.Name, Everything)?.SetValue(twin, field.GetValue(value) is { } held ? Transplant(held) : null);
            }

            return twin;
        }

        private Type Twin(Type type) => type switch
        {
            { IsSZArray: true } => Twin(type.GetElementType() ?? type).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when IsOurs(type.Assembly.GetName()) =>
                LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
            _ => type,
        };
    }
}
