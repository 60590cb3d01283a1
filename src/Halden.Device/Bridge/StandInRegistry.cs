using System.Reflection;

namespace Halden.Device;

/// <summary>The stand-ins of this assembly by the names of the Android classes that they answer for.</summary>
internal static class StandInRegistry
{
    private static readonly Dictionary<string, Type> ByName = typeof(StandInRegistry).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<StandInAttribute>(), (type, attribute) => (attribute.ClassName, type))
        .ToDictionary();

    public static Type? Find(string className) => ByName.GetValueOrDefault(className);

    public static Type Require(string className) => Find(className) ?? throw new AndroidException($"No class '{className}'.");
}
