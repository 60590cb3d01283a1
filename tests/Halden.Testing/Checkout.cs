namespace Halden.Testing;

/// <summary>The source tree that the tests were built from.</summary>
public static class Checkout
{
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../.."));

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>The running test project's own asset files, which win over the shipped ones.</summary>
    public static string Fixtures => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../Fixtures"));
}
