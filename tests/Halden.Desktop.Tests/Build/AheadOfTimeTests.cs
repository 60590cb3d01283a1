/*
 * Asks MSBuild, in a child process for each property, where the project finds its crossgen2
 * compiler, and checks the path for both spellings of the package folder.
 */
namespace Halden.Desktop.Tests.Build;

public sealed class AheadOfTimeTests
{
    private static readonly string Project = Path.Combine(Checkout.Root, "src", "Halden.Desktop", "Halden.Desktop.csproj");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_compiler_is_found_whether_or_not_the_package_folder_ends_in_a_separator(bool endsInSeparator)
    {
        // The project's own folder is trimmed first, so that the two cases differ in the final
        // separator alone.
        string packages = Property("NuGetPackageRoot", []).TrimEnd('/', '\\');
        string folder = endsInSeparator ? packages + Path.DirectorySeparatorChar : packages;

        string compiler = Property("_Compiler", ["-t:FindAheadOfTimeInput", $"-p:NuGetPackageRoot={folder}"]);

        // Exactly one separator must follow the folder: a missing or a doubled one breaks the
        // match.
        Assert.StartsWith(packages + Path.DirectorySeparatorChar + "microsoft.netcore.app.crossgen2.", compiler);
        Assert.True(File.Exists(compiler), compiler);
    }

    // Evaluates the project as a Release build would, without building it.
    private static string Property(string name, string[] arguments)
    {
        using var msbuild = new ChildProcess(
            "dotnet", ["msbuild", Project, "-nologo", "-p:Configuration=Release", $"-getProperty:{name}", .. arguments]);
        // The value is taken from a single line of output.
        string value = msbuild.AwaitLine().Trim();
        Assert.Equal(0, msbuild.AwaitExit());
        return value;
    }
}
