namespace Halden.Tools;

/// <summary>The checkout that the tools were built in. They work on its assets, so an edit shows without a rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "HaldenRun.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tools run from inside a checkout of Halden Run.");
    }
}
