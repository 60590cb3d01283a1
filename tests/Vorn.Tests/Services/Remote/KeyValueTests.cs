/*
 * Follows a key-value look-up from the address it requests to the value or error that comes out.
 * LoopbackServer gives the answers, AwaitWorker waits for real network work, and Skip moves the
 * game's clock past timeouts. The tests cover odd answers, retries, certificates and the escaping
 * of names.
 */
using System.Net;
using Halden.Device;

namespace Vorn.Tests.Services.Remote;

public class KeyValueTests
{
    private const string Found = """{"success":true,"msg":"","data":{"k":"K","v":"42"}}""";

    /// <summary>
    /// An outcome of "" means silence: neither a value nor an error. That holds for a look-up
    /// without success, an empty value and missing data, whereas unreadable text and a bad status
    /// are logged.
    /// </summary>
    [Theory]
    [InlineData(Found, HttpStatusCode.OK, "42")]
    [InlineData("""{"success":false,"data":{"v":"42"}}""", HttpStatusCode.OK, "")]
    [InlineData("""{"success":true,"data":{"v":""}}""", HttpStatusCode.OK, "")]
    [InlineData("""{"success":true}""", HttpStatusCode.OK, "")]
    [InlineData("<html>", HttpStatusCode.OK, "remote conf :")]
    [InlineData(Found, HttpStatusCode.NotFound, "404 >>> 404 NotFound")]
    public void Only_a_found_value_reaches_the_caller(string body, HttpStatusCode status, string outcome) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        server.Serve("/v1/kv/A/C/K", new Reply(body) { Status = status });
        // The second fetch names no channel and no address, so it relies on "local" and on
        // keyValueUrl.
        server.Serve("/v1/kv/A/local/next", Found);
        SDKConfig.S.remoteServerConfig.keyValueUrl = server.Address;
        List<string> values = [];

        CustomExtensions.FetchRemoteConfParams("A", "K", values.Add, "C", server.Address, new() { ["X-Player"] = "7" });
        // A silent outcome offers nothing to wait for except the arrival of the request.
        rig.AwaitWorker(() => outcome == "" ? server.Requests.Count > 0 : values.Count + rig.Messages(LogKind.Error).Count > 0);
        Assert.Superset(new HashSet<string> { "X-Player: 7", "Content-Type: application/json" }, server.Headers.ToHashSet());

        // Silence can't be waited for, so a second fetch gives the first one time to end.
        bool isNextDone = false;
        CustomExtensions.FetchRemoteConfParams("A", "next", _ => isNextDone = true);
        rig.AwaitWorker(() => isNextDone);
        string seen = string.Concat(values.Concat(rig.Messages(LogKind.Error)));
        // An outcome ending in a colon is only the start of the message; the rest depends on the
        // parser's wording and isn't compared.
        Assert.Equal(outcome, outcome.EndsWith(':') ? seen[..outcome.Length] : seen);
    });

    [Fact]
    public void A_silent_server_is_asked_four_times() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        // The request arrives and is counted, but no answer follows.
        server.Serve("/v1/kv/A/C/K", new Reply(Found) { StallAfter = 0 });

        CustomExtensions.FetchRemoteConfParams("A", "K", _ => Assert.Fail(), "C", server.Address);
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            rig.AwaitWorker(() => server.Requests.Count == attempt);
            Assert.Empty(rig.Messages(LogKind.Error));
            // The first skip passes the timeout of the attempt, the second the pause before the
            // next one, each by a tenth of a second. The error may appear only after the fourth
            // attempt, so it is checked to be absent before each skip.
            rig.Skip(TimeSpan.FromSeconds(15.1));
            rig.Skip(TimeSpan.FromSeconds(5.1));
        }

        Assert.Equal(["Request timed out"], rig.Messages(LogKind.Error));
    });

    [Fact]
    public void An_untrusted_certificate_is_refused_whatever_the_handlers_name() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer(untrustedHttps: true);
        var request = CustomExtensions.GetRequestHelper_GetRemoteConf("A", "K", "C", server.Address);
        string? outcome = null;

        // Without retries the first failure is reported directly.
        RestClient.Send(request with { Retries = 0 }, _ => outcome = "answered", failure => outcome = failure.Message);
        rig.AwaitWorker(() => outcome != null);

        Assert.Contains("certificate", outcome);
        // The connection is refused during the TLS handshake, so no request with its contents
        // reaches the server.
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void Outside_text_stays_within_its_segment_of_the_path() => Sandbox.Run(_ =>
    {
        var request = CustomExtensions.GetRequestHelper_GetRemoteConf("a/b", "k?x=1#", "..", "https://example.com/");

        // The dots are escaped twice. As "%2E%2E" they would still be read as a step up and remove
        // the segment before them; with the percent sign escaped too, they stay plain text. The
        // slash at the end of the address doesn't lead to a double one.
        Assert.Equal("/v1/kv/a%2Fb/%252E%252E/k%3Fx%3D1%23", new Uri(request.Url).PathAndQuery);
    });
}
