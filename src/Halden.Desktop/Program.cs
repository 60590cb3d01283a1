/*
 * Runs the game with the assets folder beside the program, whatever the current directory.
 */
using Halden.Desktop;

return Launcher.Run(args, GameContent.HaldenRun(Path.Combine(AppContext.BaseDirectory, "assets")));
