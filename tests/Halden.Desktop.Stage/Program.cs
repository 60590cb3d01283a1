using Halden.Desktop;
using Halden.Desktop.Stage;

// The game's own window and loop on a scene of the tests' choosing: FIXTURE-FOLDER SCENE [the game's options].
var game = GameContent.HaldenRun(Path.Combine(AppContext.BaseDirectory, "assets"));
return Launcher.Run(args[2..], new GameContent(args[1], [args[0], .. game.AssetFolders], [typeof(Witness).Assembly, .. game.Assemblies]));
