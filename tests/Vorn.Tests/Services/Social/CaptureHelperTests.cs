
/*
 * Checks CaptureHelper from the start of its routine to the file it leaves on disk. Each test
 * gives the rig a painter that supplies the drawn picture, then starts the capture as a routine.
 * The result comes through a callback, so the test waits with AwaitWorker before it compares
 * paths, pixels and logged errors.
 */
namespace Vorn.Tests.Services.Social;

public class CaptureHelperTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cameras_picture_is_saved_only_when_asked_for(bool autoSave) => Sandbox.Run(rig =>
    {
        var camera = rig.Build("{name: Lens, Camera: {}}").RequireComponent<Camera>();
        var ownTarget = camera.Target = new RenderTexture(8, 8);
        // The width tells what was drawn into: 8 for the camera's own target, 1 when no target is
        // given. Only a target as wide as the screen gives the width asserted below.
        rig.Platform.Painter = drawn => new Texture((int)(drawn?.PixelSize.X ?? 1), 4);
        (int Width, string Path)? result = null;
        long frame = Time.FrameCount + 1;

        camera.StartRoutine(CaptureHelper.Capture(camera, autoSave, (picture, path) => result = (picture.Width, path)));
        rig.AwaitWorker(() => result != null);

        // The file is named for the frame of the picture, and is written by the time the picture is told of.
        string file = $"{App.DataFolder}/Capture/{LegacyHash.Of($"{camera.Name}{frame}com.halden.run")}.jpg";
        Assert.Equal((Screen.Width, autoSave ? file : ""), result);
        Assert.Equal(autoSave, File.Exists(file));
        Assert.Same(ownTarget, camera.Target);
    });

    [Theory]
    [InlineData(true, 64, true)]
    [InlineData(true, 900, false)]
    [InlineData(false, 64, false)]
    public void A_cut_of_the_ui_announces_its_end_however_it_goes(bool canDraw, int right, bool works) => Sandbox.Run(rig =>
    {
        // Fractions are dropped: corners at 0.25 and at 64.5, 32.5 cut out exactly 64 by 32
        // pixels.
        var frame = rig.Build(
            $$"""
            UiRect: {anchor: Stretch}
            children:
              - UiRect: {anchor: BottomLeft, position: 0.25, size: 0}
              - UiRect: {anchor: BottomLeft, position: [{{right}}.5, 32.5], size: 0}
            """,
            UIMgr.S.uiRoot.panelRoot).Transform;
        rig.Step();
        rig.Platform.Painter = _ => canDraw ? WhiteAtBottomLeft(64, 32) : null;
        var heard = BusLog.Of(EngineEventID.OnShareCaptureBegin, EngineEventID.OnShareCaptureEnd);
        string file = "";

        UIMgr.S.StartRoutine(CaptureHelper.CaptureAsUITransform("card", frame.Children[0], frame.Children[1], OnCaptured, true));
        // The three entries are the two events and the line OnCaptured adds to the same log, so
        // the callback is also checked to come after the end event.
        rig.AwaitWorker(() => heard.Count == 3);

        Assert.Equal(["OnShareCaptureBegin()", "OnShareCaptureEnd()", $"{works}"], heard);
        Assert.Equal(works ? 0 : 1, rig.Messages(LogKind.Error).Count);
        if (works)
        {
            var part = Assert.IsType<Texture>(Texture.Decode(File.ReadAllBytes(file)));
            Assert.Equal((64, 32, Color.White, Color.White), (part.Width, part.Height, part.GetPixel(0, 0), part.GetPixel(63, 31)));
        }

        void OnCaptured(bool success, string path)
        {
            heard.Add($"{success}");
            file = path;
        }
    });

    // The picture is told of once it is written, so a write that fails is no success.
    [Fact]
    public void A_picture_that_cannot_be_written_is_told_as_a_failure() => Sandbox.Run(rig =>
    {
        rig.Platform.Painter = _ => WhiteAtBottomLeft(64, 32);
        // A directory at the picture's own path makes the write fail. A name given by the caller
        // is hashed without a frame number.
        Directory.CreateDirectory($"{App.DataFolder}/Capture/{LegacyHash.Of("cardcom.halden.run")}.jpg");
        (bool Success, string Path)? told = null;

        UIMgr.S.StartRoutine(CaptureHelper.CaptureScreenTexture("card", 0, 0, 64, 32, (success, path) => told = (success, path), false));
        rig.AwaitWorker(() => told != null);

        Assert.Equal((false, ""), told);
        Assert.StartsWith("Capture Failed:", Assert.Single(rig.Messages(LogKind.Error)));
    });

    private static Texture WhiteAtBottomLeft(int width, int height)
    {
        var screen = new Texture(Screen.Width, Screen.Height);
        for (int i = 0; i < width * height; i++)
        {
            // Rows count from the top, so the bottom row is Screen.Height - 1: with width 64, i =
            // 65 sets x 1 in the second row from below.
            screen.SetPixel(i % width, Screen.Height - 1 - (i / width), Color.White);
        }

        return screen;
    }
}
