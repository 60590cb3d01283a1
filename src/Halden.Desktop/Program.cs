using System.CommandLine;

return new RootCommand("Halden Run").Parse(args).Invoke();
