/*
 * Covers the game camera, the render camera and the saving of portraits. The camera tests build
 * their objects from YAML, reach them through the static S and step frames before reading
 * positions, because following, zooming and shaking happen over time. The portrait tests work on
 * the real files in the data folder and wait for pending writes before they list them.
 */
using Halden.Game;

namespace Halden.Tests.Game.Cameras;

public class CameraHelperTests
{
    private const string CameraRig = """
        at: [1, 2, -5]
        GameCamMgr: {m_Cam: Camera}
        children: [{name: Camera, Shaker: {}, Camera: {orthographic: true, orthographicSize: 8}}]
        """;

    [Fact]
    public void The_game_camera_follows_zooms_and_goes_back() => Sandbox.Run(rig =>
    {
        rig.Build(CameraRig);
        var camera = GameCamMgr.S;
        camera.AdjustCamSize();
        camera.AddCamTarget(rig.Build("at: [10, 3, 20]").Transform);
        rig.Step();
        // An orthographic size of 8 is half the height, so the view is 16 high and 9 wide. Centred
        // on (1, 2) it starts at 1 - 4.5 = -3.5 and 2 - 8 = -6. The target has no effect yet.
        Assert.Equal(new Rect(-3.5f, -6, 9, 16), camera.GetScreenRect());

        camera.SetFollowState(true);
        camera.SmoothCam(0.5f, 1f);
        rig.Advance(1.1);
        // The advance of 1.1 seconds outlasts the zoom, which halves the height from 16 to 8. The
        // camera has followed the target at (10, 3, 20) and ends 2.5 lower in y and 2 lower in z.
        Assert.Equal((new Vector3(10, 0.5f, 18), 8f), (camera.camPosition, camera.GetScreenRect().Height));

        camera.ResetCam();
        Assert.Equal(new Vector3(1, 2, -5), camera.camPosition);
    });

    [Fact]
    public void Shakes_move_the_camera_and_leave_it_where_it_was() => Sandbox.Run(rig =>
    {
        rig.Build(CameraRig);
        var camera = GameCamMgr.S;

        camera.ShakeExtraOnce(1f, 10f, 0.2f);
        // The tuple is evaluated from left to right, so these are two successive windows of 30
        // frames: the shake shows in the first and has ended before the second.
        Assert.Equal((true, false), (Moves(), Moves()));

        // The second round shows that a stopped shake can be started again.
        for (int round = 0; round < 2; round++)
        {
            camera.StartShakeCam(1f, 2f, 0f);
            Assert.Equal((true, true), (Moves(), Moves()));
            camera.StopShakeCam(0.3f);
            // Stopping fades out rather than cutting off, so the camera still moves in the first
            // window and rests at zero in the second.
            Assert.Equal((true, false), (Moves(), Moves()));
        }

        // Looks at each frame and not just the last, since a shaking camera can pass through zero.
        bool Moves()
        {
            bool moved = false;
            for (int frame = 0; frame < 30; frame++)
            {
                rig.Step();
                moved |= camera.gameplayCamera.Transform.LocalPosition != Vector3.Zero;
            }

            return moved;
        }
    });

    [Fact]
    public void The_render_camera_puts_a_named_copy_on_its_stage() => Sandbox.Run(rig =>
    {
        var stage = rig.Build("RenderCamMgr: {transFreaksRoot: .}").Transform;

        var figure = RenderCamMgr.S.LoadFreak("Resources/Track/Start");

        // The copy carries the whole path it was loaded by as its name, and its parent is the root
        // set on the manager.
        Assert.Equal(("Resources/Track/Start", stage), (figure?.Name, figure?.Transform.Parent));
        Assert.Null(RenderCamMgr.S.GetRenderSprite());
    });

    [Theory]
    [InlineData("me", "me.png")]
    [InlineData("me.PNG", "me.PNG")]
    public void A_portrait_is_saved_read_back_and_deleted(string name, string file) => Sandbox.Run(rig =>
    {
        var picture = new Texture(3, 2);
        picture.SetPixel(2, 1, Color.Red);

        // What is read back is what was saved last, written yet or not.
        PortraitSaver.SaveSprite(new Sprite(picture), name);
        Assert.Equal(Color.Red, PortraitSaver.LoadTexture2Sprite(name)?.Texture.GetPixel(2, 1));
        // Saving and deleting touch the disk later, so the folder is listed only after the writes
        // are through. The name "me" gets an extension, while "me.PNG" keeps its own in its own
        // case.
        RealTime.AwaitWrites();
        Assert.Equal([file], Directory.GetFiles(Path.Combine(App.DataFolder, "portrait")).Select(Path.GetFileName));
        Assert.Equal(Color.Red, PortraitSaver.LoadTexture2Sprite(name)?.Texture.GetPixel(2, 1));

        PortraitSaver.Delete(name);
        Assert.Null(PortraitSaver.LoadTexture2Sprite(name));
        RealTime.AwaitWrites();
        Assert.Empty(Directory.GetFiles(Path.Combine(App.DataFolder, "portrait")));
        // Asked again after the write, because the first null could come from the pending deletion
        // alone.
        Assert.Null(PortraitSaver.LoadTexture2Sprite(name));
    });

    [Fact]
    public void A_portraits_name_cannot_reach_outside_its_folder() => Sandbox.Run(rig =>
    {
        // From the portrait folder, "../secret" would lead to this very file, so a save, read or
        // delete that followed the name would show up here.
        string outside = Path.Combine(App.DataFolder, "secret.png");
        File.WriteAllText(outside, "kept");

        Assert.False(PortraitSaver.Save(new RenderTexture(2, 2), "../secret"));
        Assert.Null(PortraitSaver.GetImageByte("../secret"));
        PortraitSaver.Delete("../secret");

        Assert.Equal("kept", File.ReadAllText(outside));
    });
}
