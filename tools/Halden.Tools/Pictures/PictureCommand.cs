using System.CommandLine;
using Halden.Desktop;
using Halden.Desktop.Window;
using Halden.Tools.Playing;

namespace Halden.Tools.Pictures;

/// <summary>Draws a scene or a template to PNG files without a display, for looking at content while making it.</summary>
public static class PictureCommand
{
    /// <summary>What the game's first scene places and keeps for the whole run, and what every level's objects look for.</summary>
    private const string LastingObjects = "Game/GamePlayManager";

    public static Command Create()
    {
        var subject =
            new Argument<FileInfo>("file") { Description = "A scene or template file, with a camera in it." }.AcceptExistingOnly();
        var output = new Option<string>("--out")
        {
            Description = "The PNG to write. With several times, the files are numbered.",
            DefaultValueFactory = _ => "picture.png",
        };
        var times = new Option<double[]>("--at")
        {
            Description = "The seconds after loading at which to draw.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0],
        };
        var size = PixelSize.Option("The picture's size; 540x960 by default.");
        var command = new Command("picture", "Draws a scene or a template. Other assets in the file's folder can be used.")
        {
            subject, output, times, size,
        };
        command.SetAction(line => Run(
            line.GetRequiredValue(subject), line.GetRequiredValue(output), line.GetRequiredValue(times),
            line.GetValue(size) ?? new(540, 960)));
        return command;
    }

    private static int Run(FileInfo subject, string output, double[] times, PixelSize size)
    {
        var content = GameContent.HaldenRun(Repository.Assets);
        var watchdog = new Watchdog();
        using var run = new HeadlessRun(content with { AssetFolders = [Repository.Assets, subject.DirectoryName ?? "."] });
        using var painter = new Painter(size);
        var asset = Assets.Import(new AssetFile(subject.Name, File.ReadAllBytes(subject.FullName)), typeof(EngineObject));
        if (asset is not (SceneAsset or SceneObject))
        {
            // An asset that doesn't import has said why, with its file and line.
            if (asset != null)
            {
                Console.Error.WriteLine($"{subject.Name} is no scene or template, so there is nothing to draw.");
            }

            return 1;
        }

        // A level's objects look for the game's lasting ones as they wake, so these come first, as in the game.
        var placed = asset as SceneObject ?? ((SceneAsset)asset).Content;
        if (placed.FindInChildren<GamePlayManager>(includeInactive: true) == null)
        {
            Assets.Require<SceneObject>(LastingObjects).Copy();
        }

        if (asset is SceneAsset scene)
        {
            Scenes.Load(scene);
        }
        else
        {
            placed.Copy();
        }

        // Nothing is written unless every picture was drawn without a fault.
        var pictures = new List<(string Path, Texture Picture)>();
        foreach (var (index, time) in times.Order().Index())
        {
            do
            {
                run.Step();
            }
            while (Time.RealSeconds < time && watchdog.Error == null);
            if (watchdog.Error != null)
            {
                Console.Error.WriteLine($"{subject.Name} wasn't drawn, since the game logged an error: {watchdog.Error}");
                return 1;
            }

            pictures.Add((times.Length == 1 ? output : Path.ChangeExtension(output, $"{index:00}.png"), painter.Capture()));
        }

        pictures.ForEach(picture => Painter.Save(picture.Path, picture.Picture));
        return 0;
    }
}
