using System.CommandLine;
using Halden.Tools.Baking;
using Halden.Tools.Pictures;

var root = new RootCommand("Tools for making and checking Halden Run.");
root.Add(BakeCommand.Create());
root.Add(PictureCommand.Create());
return root.Parse(args).Invoke();
