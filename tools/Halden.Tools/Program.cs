using System.CommandLine;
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
return root.Parse(args).Invoke();
