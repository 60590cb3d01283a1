
/*
 * Tests the device name and the clipboard. The name is read in two sandboxes sharing one data
 * folder, which stands for a restart.
 */
namespace Vorn.Tests.Core.Device;

public class DeviceTests
{
    [Fact]
    public void The_device_keeps_its_name_across_a_restart_though_android_gives_no_id()
    {
        using var data = new TempFolder();
        string names = Path.Combine(data.Path, "names.txt");
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Run(new RigOptions { DataFolder = data.Path }, rig =>
            {
                // Names go to a file so that they outlast each sandbox; one distinct line at the
                // end means both runs agreed.
                File.AppendAllLines(names, [DeviceID.Get()]);
                Assert.Empty(rig.Messages(LogKind.Error));
            });
        }

        Assert.Matches("^android_[0-9a-f]{32}$", Assert.Single(File.ReadLines(names).Distinct()));
    }

    [Fact]
    public void Copied_text_reaches_the_system_clipboard() => Sandbox.Run(rig =>
    {
        new EditorClipBoard().SetText("code");

        Assert.Equal(("code", "Copied: code"), (rig.Platform.Clipboard, rig.Messages(LogKind.Info)[^1]));
    });
}
