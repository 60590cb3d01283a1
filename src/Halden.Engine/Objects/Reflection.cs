using System.Reflection;

namespace Halden.Engine;

/// <summary>Reaches the private members of base classes, which a search from the derived class leaves out.</summary>
internal static class Reflection
{
    public const BindingFlags DeclaredOnInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<Type> WithBaseTypes(this Type type)
    {
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            yield return level;
        }
    }
}
