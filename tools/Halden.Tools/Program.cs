using System.CommandLine;
using Halden.Tools.Baking;

var root = new RootCommand("Tools for making and checking Halden Run.");
root.Add(BakeCommand.Create());
return root.Parse(args).Invoke();
