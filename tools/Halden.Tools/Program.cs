using System.CommandLine;
using Halden.Desktop.Window;
using Halden.Tools.Baking;
using Halden.Tools.Benchmarking;
using Halden.Tools.Pictures;
using Halden.Tools.Playing;
using Halden.Tools.Playing.Mischief;

var root = new RootCommand("Tools for making and checking Halden Run.")
{
    BakeCommand.Create(),
    BenchCommand.Create(),
    PictureCommand.Create(),
    PlaythroughCommand.Create(),
    MonkeyCommand.Create()
};
try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception refusal) when (refusal is WindowException or TimeoutException or IOException or UnauthorizedAccessException)
{
    // What the machine or its files refuse a command is said in a line of its own.
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
catch (Exception fault)
{
    Console.Error.WriteLine($"Unhandled exception: {fault}");
    return 1;
}
