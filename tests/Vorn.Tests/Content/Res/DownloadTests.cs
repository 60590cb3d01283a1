/*
 * Checks the downloading of single files over HTTP, from the request to the replaced file and the
 * callback. Download queues a file with its address and a check of its content, LoopbackServer
 * answers from this machine, and AwaitWorker runs the rig until the background work has had its
 * effect. Each finished download adds its name and outcome to the list told, whose order shows how
 * the queue proceeded.
 */
using System.Text;

namespace Vorn.Tests.Content.Res;

public class DownloadTests
{
    private const string Table = "ID\tValue\nstring\tstring\nId\tValue\nsecinter_time\t7\n";

    [Fact]
    public void A_downloaded_table_takes_effect() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        // Holding back the second half gives the test a moment in which the progress is above 0.4
        // and the download is not finished.
        var reply = new Reply(Table) { StallAfter = Table.Length / 2 };
        var told = new List<string>();
        Download("remote_config.txt", server.Serve("/table", reply), told);
        rig.AwaitWorker(() => ResMgr.S.GetRes("HotUpdateRes:remote_config.txt")?.progress > 0.4f);

        reply.Allow();
        rig.AwaitWorker(() => told.Count > 0);
        // The new file changes no value until the table is parsed again.
        TableReadThreadWork.ReadSync(TDRemoteConfigTable.Parse, "remote_config");

        Assert.Equal(["remote_config.txt True"], told);
        Assert.Equal(7, TDRemoteConfigTable.QueryInt("secinter_time"));
    });

    [Theory]
    [InlineData("missing", "Downloading Error:404")]
    [InlineData("cut", "Downloading Error:")]
    [InlineData("stalled", "Downloading Error:TimeOut")]
    [InlineData("no table", "Downloading Error:Raw Data Invalid.")]
    [InlineData("untrusted", "certificate")]
    [InlineData("not https", "neither https nor on this machine")]
    public void A_failed_download_leaves_the_old_file_and_the_queue_moves_on(string fault, string message) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        using var untrusted = new LoopbackServer(untrustedHttps: true);
        string old = Downloaded.File("config/bad.txt", "old");
        string url = fault switch
        {
            "missing" => server.Address + "/bad",
            "cut" => server.Serve("/bad", new Reply(Table) { CutAfter = 5 }),
            "stalled" => server.Serve("/bad", new Reply(Table) { StallAfter = 0 }),
            "no table" => server.Serve("/bad", "<html>"),
            "untrusted" => untrusted.Serve("/bad", Table),
            _ => "http://example.invalid/bad",
        };
        var told = new List<string>();

        Download("bad.txt", url, told);
        Download("good.txt", server.Serve("/good", Table), told);
        if (fault == "stalled")
        {
            // The request has to arrive before the clock moves, or the time would not count
            // against the stalled reply. Half a second before the limit nothing may be told; one
            // second later the download has failed and the connection is dropped.
            rig.AwaitWorker(() => server.Requests.Count == 1);
            rig.Advance(WWWDownloader.TIME_OUT - 0.5);
            Assert.Empty(told);
            rig.Skip(TimeSpan.FromSeconds(1));
            rig.AwaitWorker(() => server.HangUps == 1);
        }

        rig.AwaitWorker(() => told.Count == 2);
        Assert.Equal(["bad.txt False", "good.txt True"], told);
        Assert.Contains(rig.Log, entry => entry.Message.Contains(message));
        Assert.Equal("old", File.ReadAllText(old));
        // Any partly written file left behind would show up in this listing.
        Assert.Equal(["bad.txt", "good.txt"], Directory.GetFiles(PathHelper.GetFolderPath(old)).Select(Path.GetFileName).Order());
    });

    [Fact]
    public void Of_the_waiting_files_the_newest_goes_first_and_an_unwanted_one_is_dropped() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        var told = new List<string>();
        var loaders = "abcd".Select(name => Download($"{name}", server.Serve($"/{name}", Table), told)).ToList();

        loaders[2].Recycle2Cache();
        rig.AwaitWorker(() => told.Count == 3);

        // The first file starts at once while b, c and d wait. Of these d is the newest, c was
        // recycled before its turn and is never requested, and b comes last.
        Assert.Equal(["GET /a", "GET /d", "GET /b"], server.Requests);
    });

    [Fact]
    public void A_file_that_cannot_be_written_fails_its_download() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        // Creates a folder at config/a, the very path where the download is to be saved, so the
        // transfer succeeds and the writing fails.
        Downloaded.File("config/a/inside", "a folder where the file should be");
        var told = new List<string>();

        Download("a", server.Serve("/a", Table), told);
        rig.AwaitWorker(() => told.Count > 0);

        Assert.Equal(["a False"], told);
        Assert.Contains("ResDownloader: Downloading Error:SavaFileFromMemory Error", rig.Messages(LogKind.Info));
    });

    private static ResLoader Download(string file, string url, List<string> told)
    {
        string name = ResPackageHandler.AssetName2ResName(file);
        var loader = ResLoader.Allocate();
        loader.Add2Load(name, (ok, _) => told.Add($"{file} {ok}"));
        // Add2Load has to come first because it creates the resource that is looked up here, and
        // LoadAsync last because it needs the address. Content that does not start with "ID" is
        // refused, as "<html>" is.
        ResMgr.S.GetRes<HotUpdateRes>(name)?.SetUpdateInfo(
            $"{FilePath.persistentDataPath4Res}config/{file}", url, 1000, raw => Encoding.UTF8.GetString(raw).StartsWith("ID"));
        loader.LoadAsync();
        return loader;
    }
}
