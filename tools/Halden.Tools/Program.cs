using System.CommandLine;

var root = new RootCommand("Tools for making and checking Halden Run.");
return root.Parse(args).Invoke();
