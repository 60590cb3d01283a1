namespace Halden.Testing;

/// <summary>Reaches into what a test has built.</summary>
public static class Descendants
{
    /// <summary>The component of the first object of that name at any depth.</summary>
    public static T Part<T>(this Component root, string name)
        where T : class => (root.Transform.FindDescendant(name) ?? throw new ArgumentException(name)).RequireComponent<T>();
}
