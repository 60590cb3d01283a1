using System.CommandLine;
using Halden.Tools.Baking;
using Halden.Tools.Benchmarking;
using Halden.Tools.Pictures;
using Halden.Tools.Playing;
using Halden.Tools.Playing.Mischief;

var root = new RootCommand("Tools for making and checking Halden Run.");
root.Add(BakeCommand.Create());
root.Add(BenchCommand.Create());
root.Add(PictureCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(MonkeyCommand.Create());
return root.Parse(args).Invoke();
