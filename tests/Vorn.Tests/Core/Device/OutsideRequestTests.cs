/*
 * Checks that the clients in s_Clients speak plain http to this machine only, for the address they
 * are given and for the hops of a redirect. The table maps a client's name to a delegate that asks
 * under a base address and returns either the content or the text of the failure, so one test body
 * serves them all. ServeContent and Content must agree, since the second gives what a client
 * should make of what the first serves. Request counts at the loopback servers and entries in the
 * rig's log then show at which hop a refusal fell.
 */
using Halden.Device;

namespace Vorn.Tests.Core.Device;

public class OutsideRequestTests
{
    private const string Refusal = "neither https nor on this machine";

    /// <summary>The paths that the clients ask for under a base address.</summary>
    private static readonly string[] s_Paths = ["/text", "/picture", "/v1/kv/A/C/K"];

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
            // Success and failure both write to outcome, so the wait below ends on either one.
            string? outcome = null;
            var request = new RestRequest("GET", server + "/text") { Retries = 3, SecondsBetweenRetries = 5 };
            RestClient.Send(request, answer => outcome = answer.Text, failure => outcome = failure.Message);

            // The clock stands still, so a refusal that waited to be tried again would never come.
            rig.AwaitWorker(() => outcome != null);
            return outcome!;
        },
        ["NetText"] = (rig, server) => Load(rig, "NetText:" + server + "/text")?.rawAsset as string ?? LastTrouble(rig),
        ["NetImage"] = (rig, server) =>
            Load(rig, "NetImage:" + server + "/picture")?.asset is Texture { Width: var width } ? $"{width} wide" : LastTrouble(rig),
        ["hot update"] = (rig, server) =>
        {
            // The host names the file, so the three hosts of the plain http test each get a file
            // and a resource name of their own, and a file fetched from this machine can't pass
            // for the answer of an outside host.
            string file = new Uri(server).Host + ".txt";
            string name = ResPackageHandler.AssetName2ResName(file);
            string path = FilePath.persistentDataPath4Res + "config/" + file;
            var loader = ResLoader.Allocate();
            bool? loaded = null;
            loader.Add2Load(name, (ok, _) => loaded = ok);
            // The resource exists once Add2Load has run, and it must know its address and target
            // path before LoadAsync starts it.
            ResMgr.S.GetRes<HotUpdateRes>(name)?.SetUpdateInfo(path, server + "/text", 5, null);
            loader.LoadAsync();
            rig.AwaitWorker(() => loaded != null);
            // The loader reports only true or false. The reason for a failure is read from the
            // last info line with "Error:", and Last throws if there is none.
            return loaded == true ? File.ReadAllText(path) : rig.Messages(LogKind.Info).Last(line => line.Contains("Error:"));
        },
        ["key/value fetch"] = (rig, server) =>
        {
            string? value = null;
            // The callback here only takes a found value, so a failure is noticed by the log
            // growing. The count is taken before the call because troubles of an earlier fetch on
            // the same rig would otherwise end the wait at once.
            int troubles = Troubles(rig).Count;
            CustomExtensions.FetchRemoteConfParams("A", "K", found => value = found, "C", server);
            rig.AwaitWorker(() => value != null || Troubles(rig).Count > troubles);
            return value ?? LastTrouble(rig);
        },
    };

    public static TheoryData<string> Clients => [.. s_Clients.Keys];

    /// <summary>Each client with redirects that stay on this machine or leave it, over that many hops.</summary>
    public static TheoryData<string, bool, int> Redirects => [.. s_Clients.Keys.SelectMany(client => new[]
    {
        (client, false, 1), (client, true, 1), (client, false, Transfer.MaxRedirects), (client, false, Transfer.MaxRedirects + 1),
    })];

    [Theory]
    [MemberData(nameof(Clients))]
    public void Plain_http_is_spoken_to_this_machine_only(string client) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        ServeContent(server);
        var ask = s_Clients[client];

        Assert.Equal(Content(client), ask(rig, server.Address));
        Assert.Single(server.Requests);

        // Neither a lookup nor a connection could have failed with this reason, and a lookup of a name would have.
        foreach (string outside in new[] { "http://203.0.113.1", "http://halden.invalid" })
        {
            // Warnings of the previous address are still in the log, so the test checks for a
            // growth of exactly one. More than one would mean that the refusal was reported again
            // or the request retried.
            int warnings = rig.Messages(LogKind.Warning).Count;
            Assert.Contains(Refusal, ask(rig, outside));
            Assert.Equal(warnings + 1, rig.Messages(LogKind.Warning).Count);
        }

        Assert.Empty(rig.Messages(LogKind.Error));
    });

    /// <summary>
    /// The origin server holds a chain of redirects whose last link points to the target. With 3
    /// hops, /text leads to /1/text, then to /2/text, then to /text on the target. MaxRedirects
    /// hops must still arrive, and one more must be refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Redirects))]
    public void Every_hop_of_a_redirect_must_be_https_or_on_this_machine(string client, bool leavesMachine, int hops) =>
        Sandbox.Run(rig =>
        {
            using var origin = new LoopbackServer();
            using var target = new LoopbackServer();
            ServeContent(target);

            // 0.0.0.0 is no loopback address, and no socket can be opened to it, so nothing leaves this machine even when the
            // check fails. The outcome then is the socket's error and not the check's refusal.
            string last = leavesMachine ? target.Address.Replace("127.0.0.1", "0.0.0.0") : target.Address;
            // The chain is laid for all the paths, as each client asks for just one of them and
            // the test doesn't need to know which.
            foreach (string path in s_Paths)
            {
                for (int hop = 0; hop < hops; hop++)
                {
                    string to = hop == hops - 1 ? last + path : $"{origin.Address}/{hop + 1}{path}";
                    origin.Redirect(hop == 0 ? path : $"/{hop}{path}", to);
                }
            }

            string outcome = s_Clients[client](rig, origin.Address);

            bool isFollowed = !leavesMachine && hops <= Transfer.MaxRedirects;
            // A refusal is reduced to one word because its wording differs from case to case.
            // Other failures keep their text, so a socket error shows up in the comparison instead
            // of passing as a refusal.
            Assert.Equal(isFollowed ? Content(client) : "refused", outcome.Contains("Refused a") ? "refused" : outcome);
            // The origin sees as many requests as there are hops even in a refused chain, since
            // the refusal comes only after its last redirect has been read. The target must then
            // see none.
            Assert.Equal((isFollowed ? 1 : 0, hops), (target.Requests.Count, origin.Requests.Count));
            Assert.Equal(isFollowed ? 0 : 1, rig.Messages(LogKind.Warning).Count);
            Assert.Empty(rig.Messages(LogKind.Error));
        });

    /// <summary>
    /// There is no wait between the call and the check, so the refusal has to be settled by the
    /// time Get returns.
    /// </summary>
    [Fact]
    public void A_refused_address_is_turned_down_before_anything_is_asked()
    {
        using var transfer = Transfer.Get("http://203.0.113.1/text");

        Assert.Equal((true, true), (transfer.IsDone, transfer.IsRefused));
    }

    /// <summary>
    /// Gives null when the load failed, which sends the callers on to LastTrouble for the reason.
    /// The callback sets done without telling success from failure, so the loader is asked
    /// afterwards.
    /// </summary>
    private static IRes? Load(Rig rig, string name)
    {
        bool done = false;
        var loader = ResLoader.Allocate();
        loader.Add2Load(name);
        loader.LoadAsync(() => done = true);
        rig.AwaitWorker(() => done);
        return loader.IsAllResLoadSuccess() ? ResMgr.S.GetRes(name) : null;
    }

    private static void ServeContent(LoopbackServer server)
    {
        server.Serve("/text", "hello");
        // The picture is 3 pixels wide and 1 high, which is where the "3 wide" in Content comes
        // from.
        server.Serve("/picture", new Reply(new Texture(3, 1).EncodePng()));
        server.Serve("/v1/kv/A/C/K", """{"success":true,"data":{"v":"hello"}}""");
    }

    private static string Content(string client) => client == "NetImage" ? "3 wide" : "hello";

    /// <summary>
    /// Keeps the order of the log, so the last item is the newest trouble.
    /// </summary>
    private static List<string> Troubles(Rig rig) => [.. rig.Log.Where(entry => entry.Kind is LogKind.Warning or LogKind.Error)
        .Select(entry => entry.Message)];

    private static string LastTrouble(Rig rig) => Troubles(rig).LastOrDefault() ?? "";
}
