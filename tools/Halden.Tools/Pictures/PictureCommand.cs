using System.CommandLine;
using Halden.Desktop;
using Halden.Desktop.Window;

namespace Halden.Tools.Pictures;

/// <summary>Draws a scene or a template to PNG files without a display, for looking at content while making it.</summary>
public static class PictureCommand
{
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
        using var run = new HeadlessRun(content with { AssetFolders = [Repository.Assets, subject.DirectoryName ?? "."] });
        using var painter = new Painter(size);
        switch (Assets.Import(new AssetFile(subject.Name, File.ReadAllBytes(subject.FullName)), typeof(EngineObject)))
        {
            case SceneAsset scene: Scenes.Load(scene); break;
            case SceneObject template: template.Copy(); break;
            default: return 1;
        }

        foreach (var (index, time) in times.Order().Index())
        {
            do
            {
                run.Step();
            }
            while (Time.RealSeconds < time);
            painter.Save(times.Length == 1 ? output : Path.ChangeExtension(output, $"{index:00}.png"));
        }

        return 0;
    }
}
