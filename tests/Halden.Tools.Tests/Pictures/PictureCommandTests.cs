/*
 * Runs the picture command as a separate process without a display and judges it by exit code,
 * standard error and the files it leaves. One test draws a level twice and looks into the
 * pictures; the other gives the command something it can't draw or save. Both write into a
 * temporary folder, so what is found there came from the test or the command.
 */
namespace Halden.Tools.Tests.Pictures;

public sealed class PictureCommandTests
{
    // A level's objects need the game's lasting ones, which the first scene places; so does a picture of it.
    [Fact]
    public async Task A_level_is_drawn_without_a_display_and_without_a_word()
    {
        using var folder = new TempFolder();
        // Two values after --at ask for two pictures, and each gets a number between the name and
        // the extension.
        var run = await ToolRun.WithoutDisplay(
            "picture", Path.Combine(Checkout.Assets, "Scenes", "Level4.scene.yaml"), "--out", Path.Combine(folder.Path, "level.png"),
            "--at", "0", "1", "--size", "180x320");

        // The exit code is checked first, with the whole of standard error as the message, so that
        // a failed run explains itself.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Empty(run.GameLogLines);

        // The Wayland library's complaint of no runtime folder, which a window that is never shown has no reason to hear.
        Assert.DoesNotContain(run.Errors, line => line.Contains("XDG_RUNTIME_DIR", StringComparison.Ordinal));
        foreach (string picture in (string[])["level.00.png", "level.01.png"])
        {
            var drawn = Texture.Decode(File.ReadAllBytes(Path.Combine(folder.Path, picture)));
            Assert.True(drawn is { Width: 180, Height: 320 }, $"{picture} should be a picture of 180 x 320.");
            // An empty scene would still give a file of the right size, so the number of different
            // colours has to show that something was drawn.
            Assert.True(drawn.Pixels.Distinct().Count() > 16, $"{picture} is all but blank.");
        }
    }

    [Theory]
    [InlineData("Game/CameraRig.template.yaml", "picture.png", "CameraRig.template.yaml wasn't drawn, since the game logged an error: ")]
    [InlineData("Materials/Cast/Creature.material.yaml", "picture.png", "Creature.material.yaml is no scene or template, so ")]
    [InlineData("UI/Parts/Curtain.template.yaml", "a file/picture.png", "The file ")]
    public async Task What_cant_be_drawn_or_saved_fails_in_a_line_that_says_why_and_leaves_no_picture(
        string file, string output, string complaint)
    {
        using var folder = new TempFolder();
        // A plain file stands where the third case wants a folder, so its picture can't be saved.
        folder.Write("a file", "");
        var run = await ToolRun.WithoutDisplay(
            "picture", Path.Combine(Checkout.Assets, file), "--out", Path.Combine(folder.Path, output), "--size", "90x160");

        Assert.True(run.ExitCode == 1, run.ToString());
        // Only the last line has to be the complaint, because the game may have logged lines of
        // its own before it.
        Assert.StartsWith(complaint, run.Errors[^1]);
        Assert.DoesNotContain(run.Errors, line => line.StartsWith("Unhandled exception", StringComparison.Ordinal));
        // The file placed above must be the only thing left, which rules out a half-written
        // picture as well.
        Assert.Equal(["a file"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }
}
