
namespace Vorn.Tests.Content.Res;

public class NetResTests
{
    private const string OneSampleWav =
        "524946462600000057415645" + "666D7420100000000100010044AC00008858010002001000" + "64617461020000000000";

    [Fact]
    public void Texts_pictures_and_local_sounds_load_and_go_with_their_loader() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        string sound = Downloaded.File("my.song.wav", Convert.FromHexString(OneSampleWav));
        string[] names =
            ["NetText:" + server.Serve("/t", "héllo"), "NetImage:" + server.Serve("/p", Picture(3)), "LocalMusic:" + sound];

        var loader = Load(rig, names);
        var (picture, clip) = (ResMgr.S.GetAsset<Texture>(names[1]), ResMgr.S.GetAsset<AudioClip>(names[2]));
        Assert.True(ResMgr.S.GetRes(names[0]) is { rawAsset: "héllo", asset: null });
        Assert.Equal(3, picture?.Width);

        loader.Recycle2Cache();
        Assert.Equal((true, true), (picture?.IsDestroyed, clip?.IsDestroyed));
    });

    [Fact]
    public void A_missing_unreadable_or_local_picture_fails_with_its_address() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        string local = new Uri(Downloaded.File("private.png", Picture(1).Body)).AbsoluteUri;

        (string Url, LogKind Kind, string Start)[] cases =
        [
            (server.Address + "/gone", LogKind.Error, "Res:{0}, WWW Errors:"),
            (server.Serve("/text", "no picture"), LogKind.Error, "Res:{0}, WWW Errors:"),
            (local, LogKind.Warning, "Not an http or https address: {0}"),
        ];
        foreach (var (url, kind, start) in cases)
        {
            Assert.False(Load(rig, "NetImage:" + url).IsAllResLoadSuccess());
            Assert.StartsWith(string.Format(start, url), rig.Log.Last().Message);
            Assert.Equal(kind, rig.Log.Last().Kind);
        }
    });

    [Fact]
    public void A_view_keeps_its_picture_alive_through_superseded_and_failed_loads() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        var (view, image) = View(rig, hideWhenLoading: false);
        int shows = 0;
        view.RegisterShowCallback(() => shows++);
        view.imageUrl = server.Serve("/first", Picture(1));
        rig.AwaitWorker(() => image.Enabled);
        var first = image.Texture;

        string[] letDowns = [server.Serve("/superseded", Picture(2)), server.Address + "/gone"];
        Array.ForEach(letDowns, url => view.imageUrl = url);
        rig.AwaitWorker(() => letDowns.All(url => ResMgr.S.GetRes("NetImage:" + url)?.resState == eResState.kWaiting));
        Assert.Equal((true, first, false), (image.Enabled, image.Texture, first?.IsDestroyed));

        view.imageUrl = server.Serve("/last", Picture(4));
        rig.AwaitWorker(() => image.Texture != first);
        Assert.Equal((4, true, 2), (image.Texture?.Width, first?.IsDestroyed, shows));
    });

    [Fact]
    public void Views_share_a_picture_and_hide_while_they_have_none() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        var (view, image) = View(rig, hideWhenLoading: true);
        var (other, _) = View(rig, hideWhenLoading: true);
        view.imageUrl = other.imageUrl = server.Serve("/p", Picture(1));
        rig.AwaitWorker(() => image.Enabled);
        var picture = image.Texture;

        other.SceneObject.DestroyNow();
        Assert.Equal((1, false), (server.Requests.Count, picture?.IsDestroyed));

        view.imageUrl = null;
        Assert.Equal((false, true), (image.Enabled, picture?.IsDestroyed));
    });

    private static Reply Picture(int width) => new(new Texture(width, 1).EncodePng());

    private static (NetImageView, RawImage) View(Rig rig, bool hideWhenLoading)
    {
        var made = rig.Build($"{{RawImage: {{}}, NetImageView: {{m_HideWhenLoading: {(hideWhenLoading ? "true" : "false")}}}}}");
        return (made.RequireComponent<NetImageView>(), made.RequireComponent<RawImage>());
    }

    private static ResLoader Load(Rig rig, params string[] names)
    {
        bool done = false;
        var loader = ResLoader.Allocate();
        loader.Add2Load(names);
        loader.LoadAsync(() => done = true);
        rig.AwaitWorker(() => done);
        return loader;
    }
}
