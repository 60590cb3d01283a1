using Halden.Device;
using Vorn;

namespace Halden.Tests.Core.Device;

public class OutsideRequestTests
{
    private const string Refusal = "neither https nor on this machine";

    /// <summary>Each client asks under a base address and gives what it got, or the reason that it got nothing.</summary>
    private static readonly Dictionary<string, Func<Rig, string, string>> s_Clients = new()
    {
        ["Transfer.Get"] = (rig, server) =>
        {
            using var transfer = Transfer.Get(server + "/text");
            rig.AwaitWorker(() => transfer.IsDone);
            return transfer.Error ?? transfer.Text;
        },
        ["RestClient.Send"] = (rig, server) =>
        {
            string? outcome = null;
            var request = new RestRequest("GET", server + "/text") { Retries = 3, SecondsBetweenRetries = 5 };
            RestClient.Send(request, answer => outcome = answer.Text, reason => outcome = reason);

            // The clock stands still, so a refusal that waited to be tried again would never come.
            rig.AwaitWorker(() => outcome != null);
            return outcome!;
        },
        ["NetText"] = (rig, server) => Load(rig, "NetText:" + server + "/text")?.rawAsset as string ?? LastError(rig),
        ["NetImage"] = (rig, server) =>
            Load(rig, "NetImage:" + server + "/picture")?.asset is Texture { Width: var width } ? $"{width} wide" : LastError(rig),
        ["hot update"] = (rig, server) =>
        {
            string file = new Uri(server).Host + ".txt";
            string name = ResPackageHandler.AssetName2ResName(file);
            string path = FilePath.persistentDataPath4Res + "config/" + file;
            var loader = ResLoader.Allocate();
            bool? loaded = null;
            loader.Add2Load(name, (ok, _) => loaded = ok);
            ResMgr.S.GetRes<HotUpdateRes>(name)?.SetUpdateInfo(path, server + "/text", 5, null);
            loader.LoadAsync();
            rig.AwaitWorker(() => loaded != null);
            return loaded == true ? File.ReadAllText(path) : rig.Messages(LogKind.Info).Last(line => line.Contains("Error:"));
        },
        ["key/value fetch"] = (rig, server) =>
        {
            string? value = null;
            int errors = rig.Messages(LogKind.Error).Count;
            CustomExtensions.FetchRemoteConfParams("A", "K", found => value = found, "C", server);
            rig.AwaitWorker(() => value != null || rig.Messages(LogKind.Error).Count > errors);
            return value ?? LastError(rig);
        },
    };

    public static TheoryData<string> Clients => [.. s_Clients.Keys];

    [Theory]
    [MemberData(nameof(Clients))]
    public void Plain_http_is_spoken_to_this_machine_only(string client) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        server.Serve("/text", "hello");
        server.Serve("/picture", new Reply(new Texture(3, 1).EncodePng()));
        server.Serve("/v1/kv/A/C/K", """{"success":true,"data":{"v":"hello"}}""");
        var ask = s_Clients[client];

        Assert.Equal(client == "NetImage" ? "3 wide" : "hello", ask(rig, server.Address));
        Assert.Single(server.Requests);

        // Neither a lookup nor a connection could have failed with this reason, and a lookup of a name would have.
        foreach (string outside in new[] { "http://203.0.113.1", "http://halden.invalid" })
        {
            Assert.Contains(Refusal, ask(rig, outside));
        }
    });

    [Fact]
    public void A_refused_address_is_turned_down_before_anything_is_asked()
    {
        using var transfer = Transfer.Get("http://203.0.113.1/text");

        Assert.Equal((true, true), (transfer.IsDone, transfer.IsRefused));
    }

    private static IRes? Load(Rig rig, string name)
    {
        bool done = false;
        var loader = ResLoader.Allocate();
        loader.Add2Load(name);
        loader.LoadAsync(() => done = true);
        rig.AwaitWorker(() => done);
        return loader.IsAllResLoadSuccess() ? ResMgr.S.GetRes(name) : null;
    }

    private static string LastError(Rig rig) => rig.Messages(LogKind.Error).LastOrDefault() ?? "";
}
