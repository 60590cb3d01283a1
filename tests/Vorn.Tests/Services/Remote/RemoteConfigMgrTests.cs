/*
 * Tests how configuration tables are downloaded, how ad units from the cloud are polled, and how
 * the app's version is compared. StartChecker is the entry to the first two. Serve offers the
 * three standard files and points the configuration at them, and Check runs one round and waits
 * for a result for each file. Downloads need the Updating options, and a stored stamp of the last
 * complete download decides whether another is due.
 */
using System.Net;
using Halden.Device;
using Vorn.Tests.Ads;
using Vorn.Tests.Content;

namespace Vorn.Tests.Services.Remote;

public class RemoteConfigMgrTests
{
    private const string Folder = "/com.halden.run/v2/config/";
    /// <summary>
    /// The first line has to begin with "ID" in capitals for the file to be accepted. The values
    /// start in the fourth line.
    /// </summary>
    private const string Settings = "ID\tValue\nstring\tstring\nId\tValue\nmotto\tfresh\n";
    private const string Units =
        "ID\t\t\t\t\n\t\t\t\t\nId\tAdType\tAdInterface\tAdPlatform\tUnitIDAndroid\nFromFile\t2\tReward0\tbrenvik\tf\n";

    /// <summary>
    /// The spaces around v2 must be trimmed, as Folder expects the bare version in the path.
    /// </summary>
    private static RigOptions Updating => new()
    {
        Assets = { ["Config/AppConfig.config.yaml"] = "AppConfig: {m_IsResUpdateActive: true, m_ResUpdateVersion: ' v2 '}" },
    };

    /// <summary>
    /// Holds the ticks of the last complete download, or an empty text if there was none.
    /// </summary>
    private static string Stamp => StoredSettings.GetString("k_lpt123");

    /// <summary>
    /// Searches subfolders too and gives bare names in sorted order, so a stray file anywhere below
    /// the folder makes a test fail.
    /// </summary>
    private static IEnumerable<string> LocalFiles =>
        new DirectoryInfo(FilePath.persistentDataPath4Res).GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name).Order();

    [Fact]
    public void Downloaded_tables_take_effect_and_a_later_check_downloads_them_again() => Sandbox.Run(Updating, rig =>
    {
        using var server = Serve();
        AdSetup.StartAsShipped();

        Check(rig, server, files: 3);
        // The new tables are loaded after the downloads have reported, so this needs a wait of its
        // own.
        rig.AwaitWorker(() => HasUnit("FromFile"));
        Assert.Equal("fresh", TDRemoteConfigTable.QueryString("motto"));
        Assert.Equal($"{Time.UtcNow.Ticks}", Stamp);

        server.Serve(Folder + "remote_config.txt", Settings.Replace("fresh", "fresher"));
        // Four hours are past the three-hour limit, so the second check downloads again.
        rig.Skip(TimeSpan.FromHours(4));
        Check(rig, server, files: 3);
        rig.AwaitWorker(() => TDRemoteConfigTable.QueryString("motto") == "fresher");
    });

    /// <summary>
    /// One of three files is bad. The other two are still written, but no table is reloaded and the
    /// stamp stays empty, so a later check will find the download still due.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("stalled")]
    [InlineData("cut")]
    [InlineData("lower case")]
    [InlineData("empty")]
    public void A_bad_file_is_not_written_and_leaves_the_tables_and_the_stamp_alone(string fault) => Sandbox.Run(Updating, rig =>
    {
        using var server = Serve();
        server.Serve(Folder + "app_config.txt", fault switch
        {
            "missing" => new Reply(Settings) { Status = HttpStatusCode.NotFound },
            "stalled" => new Reply(Settings) { StallAfter = 0 },
            "cut" => new Reply(Settings) { CutAfter = 10 },
            "lower case" => new Reply(Settings.Replace("ID", "id")),
            _ => new Reply(""),
        });
        AdSetup.StartAsShipped();

        RemoteConfigMgr.S.StartChecker(null);
        if (fault == "stalled")
        {
            // The request must have arrived before the clock is moved, or the minute would pass
            // before there is anything to time out.
            rig.AwaitWorker(() => server.Requests.Count == 1);
            rig.Skip(TimeSpan.FromMinutes(1));
        }

        rig.AwaitWorker(() => Results(rig).Count == 3);

        Assert.Equal(["Update Config Error:HotUpdateRes:app_config.txt"], Results(rig).Where(result => result.Contains("Error")));
        Assert.Equal(["ad_config.txt", "remote_config.txt"], LocalFiles);
        Assert.Equal(("", false), (Stamp, TableMgr.S.isLoading));
        Assert.False(HasUnit("FromFile"));
    });

    /// <summary>
    /// The first case is https with a certificate that isn't trusted, the second plain http to
    /// another machine. Both must leave the file from an earlier download as it was.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("http://example.com")]
    public void Nothing_is_taken_from_a_server_that_can_not_be_trusted(string? address) => Sandbox.Run(Updating, rig =>
    {
        using var server = Serve(untrustedHttps: true);
        SDKConfig.S.remoteServerConfig.configServerUrl = address ?? server.Address;
        string earlier = Downloaded.File("config/ad_config.txt", "ID earlier");

        RemoteConfigMgr.S.StartChecker(null);
        rig.AwaitWorker(() => Results(rig).Count == 3);

        Assert.All(Results(rig), result => Assert.StartsWith("Update Config Error:", result));
        Assert.Equal(["ad_config.txt"], LocalFiles);
        Assert.Equal(("", "ID earlier"), (Stamp, File.ReadAllText(earlier)));
    });

    /// <summary>
    /// The limit is 3 x 3600 = 10800 seconds and must be exceeded: 10801 is due, 10800 is not. The
    /// long number fits a 64-bit integer but lies beyond the largest ticks a DateTime can hold, so
    /// it counts as a bad stamp like "yesterday".
    /// </summary>
    [Theory]
    [InlineData(10800, null, false)]
    [InlineData(10801, null, true)]
    [InlineData(0, "yesterday", true)]
    [InlineData(0, "9000000000000000000", true)]
    public void A_download_is_due_after_three_hours_or_a_bad_stamp(int age, string? stamp, bool isDue) => Sandbox.Run(Updating, rig =>
    {
        StoredSettings.SetString("k_lpt123", stamp ?? $"{Time.UtcNow.AddSeconds(-age).Ticks}");

        RemoteConfigMgr.S.StartChecker(null);

        // Without a server's address, a download fails within a few frames.
        rig.Step(5);
        Assert.Equal(isDue, Results(rig).Count > 0);
    });

    [Fact]
    public void A_further_file_is_requested_under_its_escaped_name_and_never_leaves_its_folder() => Sandbox.Run(Updating, rig =>
    {
        using var server = Serve();
        server.Serve(Folder + "a%20b%23.txt", Settings);
        RemoteConfigMgr.S.AddExtendConfig("a b#.txt");
        // This name would lead out of the folder, so it is refused with an error and not
        // requested. That is why four files are expected below, not five.
        RemoteConfigMgr.S.AddExtendConfig("../../settings.json");
        AdSetup.StartAsShipped();

        Check(rig, server, files: 4);

        Assert.Equal(["a b#.txt", "ad_config.txt", "app_config.txt", "remote_config.txt"], LocalFiles);
        Assert.Contains("Invalid Config File Name:../../settings.json", rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// Polls take place at 3, 6 and 9 seconds. Usable units end the polling at the first; unusable
    /// JSON logs one error per poll and ends at the third, and an empty value does the same without
    /// errors.
    /// </summary>
    [Theory]
    [InlineData("""{"pids":[{"Id":"FromCloud","AdType":2,"AdInterface":"Reward0","AdPlatform":"brenvik","UnitIDAndroid":"c"}]}""", 3, 0)]
    [InlineData("""{"units":[]}""", 9, 3)]
    [InlineData("{", 9, 3)]
    [InlineData("", 9, 0)]
    public void The_clouds_ad_units_are_polled_three_times_at_most(string json, int seconds, int errors) => Sandbox.Run(Updating, rig =>
    {
        CloudConfig.ServerValues["adconfig"] = json;
        AdSetup.StartAsShipped();
        FirebaseRemoteConfigMgr.S.FetchData();
        // A fresh stamp keeps the file download from being due, so the errors counted come from
        // the polling alone.
        StoredSettings.SetString("k_lpt123", $"{Time.UtcNow.Ticks}");
        rig.Step();
        int errorsBefore = rig.Messages(LogKind.Error).Count;
        List<int> finishedAt = [];

        RemoteConfigMgr.S.StartChecker(() => Assert.Fail("This check has been superseded."));
        // The second start takes over from the first, whose listener must not run any more.
        RemoteConfigMgr.S.StartChecker(() => finishedAt.Add((int)Math.Round(Time.GameSeconds)));
        // Thirteen seconds reach beyond 12, where a fourth poll would show itself by a further
        // error.
        rig.Advance(13);

        Assert.Equal([seconds], finishedAt);
        Assert.Equal(errors, rig.Messages(LogKind.Error).Count - errorsBefore);
        Assert.Equal(seconds == 3, HasUnit("FromCloud"));
        // Units from the cloud replace the table instead of adding to it: the two shipped rows
        // give way to one.
        Assert.Equal(seconds == 3 ? 1 : 2, TDAdConfigTable.count);
    });

    /// <summary>
    /// Uses the default options, without Updating. The listener has to run within the call, as no
    /// step follows.
    /// </summary>
    [Fact]
    public void With_updates_switched_off_the_listener_runs_at_once() => Sandbox.Run(rig =>
    {
        bool isFinished = false;

        RemoteConfigMgr.S.StartChecker(() => isFinished = true);

        Assert.True(isFinished);
        Assert.Empty(Results(rig));
    });

    [Theory]
    [InlineData("1.10", 1.01f)]
    [InlineData("1.9", 1.09f)]
    [InlineData("2.3.4", 2.0304f)]
    [InlineData("12", 12f)]
    public void A_version_is_read_as_one_number(string version, float number) =>
        Assert.Equal(number, RemoteConfigMgr.SafetyParseFloat(version));

    /// <summary>
    /// The version in the table is compared with that of the running app, and an empty one doesn't
    /// count as newer.
    /// </summary>
    [Theory]
    [InlineData("99.0", true)]
    [InlineData("0.9", false)]
    [InlineData("", false)]
    public void The_table_tells_whether_there_is_a_newer_version(string version, bool isNewer) => Sandbox.Run(_ =>
    {
        TDAppConfigTable.Parse(TableFile.Of("Id,Value", ["com.halden.run,Android", "com.halden.run.version," + version]));

        Assert.Equal(isNewer, RemoteConfigMgr.S.CheckAppHasNewVersion());
    });

    /// <summary>
    /// Looks at the ad slot and not at the table, so it shows that a unit has actually been taken
    /// into use.
    /// </summary>
    private static bool HasUnit(string id) => AdSetup.Slot("Reward0").GetHandlerList().Any(unit => unit.adConfig.id == id);

    private static LoopbackServer Serve(bool untrustedHttps = false)
    {
        var server = new LoopbackServer(untrustedHttps);
        server.Serve(Folder + "app_config.txt", Settings);
        server.Serve(Folder + "remote_config.txt", Settings);
        server.Serve(Folder + "ad_config.txt", Units);
        SDKConfig.S.remoteServerConfig.configServerUrl = server.Address;
        return server;
    }

    private static void Check(Rig rig, LoopbackServer server, int files)
    {
        // The log and the requests both add up over a test, so a second check has to count on from
        // the first. This relies on one result and one request for each file, which the last
        // assertion confirms.
        int expected = server.Requests.Count + files;
        RemoteConfigMgr.S.StartChecker(null);
        rig.AwaitWorker(() => Results(rig).Count == expected);
        Assert.Equal(expected, server.Requests.Count);
    }

    /// <summary>
    /// Successes and failures share this beginning, so the number of lines tells how many files are
    /// done, whatever their outcome.
    /// </summary>
    private static List<string> Results(Rig rig) =>
        [.. rig.Log.Select(entry => entry.Message).Where(message => message.StartsWith("Update Config ", StringComparison.Ordinal))];
}
