/*
 * Tests Transfer, an http request, mostly against servers on loopback addresses: its progress,
 * time-outs and errors, and what becomes of method, headers and content across redirects. A
 * typical test gives a server its answers, starts a transfer, waits with AwaitWorker until the
 * result is in, and compares what the transfer reports with what the server was asked. Both sides
 * matter, since a refusal has to come before the refused address gets a request. Time-outs are
 * reached by skipping the rig's time. The last two theories call the address rules directly,
 * without a server.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Halden.Device.Tests.Network;

public class TransferTests
{
    /// <summary>
    /// The time-out runs from the last progress, not from the start: three skips of 4 seconds make
    /// 12, well over the limit of 5, yet the transfer lives on because a byte arrives before each
    /// skip.
    /// </summary>
    [Fact]
    public void A_transfer_that_keeps_moving_reports_progress_and_outlasts_its_time_out() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        // Holds back the whole body. Allow then sets how many bytes in total may pass, and without
        // a number it releases the rest.
        var reply = new Reply("abcd") { StallAfter = 0 };
        using var transfer = Transfer.Get(server.Serve("/slow", reply), timeout: 5);

        for (int bytes = 1; bytes <= 3; bytes++)
        {
            reply.Allow(bytes);
            // The byte must be in before time is skipped, or two skips would add up to 8 seconds
            // without progress and end the transfer.
            rig.AwaitWorker(() => transfer.ReceivedBytes == bytes);
            Assert.False(transfer.IsDone);
            rig.Skip(TimeSpan.FromSeconds(4));
            Assert.Equal((false, bytes / 4f), (transfer.IsDone, transfer.Progress));
        }

        reply.Allow();
        rig.AwaitWorker(() => transfer.IsDone);
        Assert.Equal((null, 200, "abcd"), (transfer.Error, transfer.StatusCode, transfer.Text));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_out_or_an_abort_fails_the_transfer_and_drops_the_connection(bool timeOut) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        var transfer = Transfer.Get(server.Serve("/stall", new Reply("abcd") { StallAfter = 1 }), timeout: 5);
        // With one byte of four in, the transfer is caught in the middle of its body.
        rig.AwaitWorker(() => transfer.ReceivedBytes == 1);
        Assert.False(transfer.IsDone);

        if (timeOut)
        {
            rig.Skip(TimeSpan.FromSeconds(6));
        }
        else
        {
            transfer.Abort();
        }

        // Checked without waiting, so the transfer must be done by the time the skip or the abort
        // returns. The byte that had arrived isn't handed out as text, and IsTimedOut tells the
        // two endings apart.
        Assert.Equal((true, timeOut, ""), (transfer.IsDone, transfer.IsTimedOut, transfer.Text));
        Assert.NotNull(transfer.Error);
        // The server notices the hang-up in its own time, hence the wait. The test doesn't dispose
        // the transfer, so the time-out or the abort itself must have dropped the connection.
        rig.AwaitWorker(() => server.HangUps == 1);
    });

    [Fact]
    public void Whatever_goes_wrong_becomes_an_error() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        using var untrusted = new LoopbackServer(untrustedHttps: true);
        (string? Url, string Error)[] cases =
        [
            (server.Address + "/missing", "404"),
            (server.Serve("/cut", new Reply("abcd") { CutAfter = 2 }), "prematurely"),
            (untrusted.Serve("/secret", "abcd"), "certificate"),
            (new Uri(Path.Combine(Checkout.Root, "global.json")).AbsoluteUri, "Not an http"),
            (null, "Not an http"),
        ];

        // Each failure comes back in Error instead of as an exception, even for a null address.
        // Bytes is empty also where 2 of 4 bytes had arrived before the cut.
        foreach (var (url, error) in cases)
        {
            using var transfer = Transfer.Get(url);
            rig.AwaitWorker(() => transfer.IsDone);
            Assert.Contains(error, transfer.Error);
            Assert.Empty(transfer.Bytes);
        }

        // The certificate is rejected before the request is sent, so the server never learns the
        // path.
        Assert.Empty(untrusted.Requests);
    });

    [Fact]
    public void A_redirect_from_https_to_plain_http_elsewhere_is_refused_before_it_is_asked() => Sandbox.Run(rig =>
    {
        using var secure = new LoopbackServer(untrustedHttps: true);
        using var plain = new LoopbackServer();

        // 0.0.0.0 is no loopback address, and no socket can be opened to it, so nothing leaves this machine even when the check
        // fails; the runtime then gives its own error, which is no refusal.
        string elsewhere = plain.Serve("/a", "abcd").Replace("127.0.0.1", "0.0.0.0");
        // The handler accepts the server's self-signed certificate; without it the transfer would
        // fail there and never reach the redirect.
        using var transfer = Transfer.Send(HttpMethod.Get, secure.Redirect("/a", elsewhere), certificates: new TrustingHandler());
        rig.AwaitWorker(() => transfer.IsDone);

        Assert.Equal((true, 0, 1), (transfer.IsRefused, plain.Requests.Count, secure.Requests.Count));
        Assert.Equal(["Refused an address that is neither https nor on this machine: " + elsewhere], rig.Messages(LogKind.Warning));
    });

    /// <summary>
    /// With 300 to 303 the POST becomes a GET without content or Content-Type; 307 and 308 repeat
    /// the POST with both. Whether the caller's own headers go along depends on the origins passed,
    /// not on the code.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(301, false)]
    [InlineData(302, false)]
    [InlineData(303, false)]
    [InlineData(307, true)]
    [InlineData(308, true)]
    public void A_redirect_takes_the_callers_headers_to_its_first_origin_only_and_its_content_only_where_the_post_is_repeated(
        int code, bool repeated) => Sandbox.Run(rig =>
    {
        var status = (HttpStatusCode)code;
        using var first = new LoopbackServer();
        using var otherPort = new LoopbackServer();
        // Shares the first server's port, as the next one does, so that only the address sets the
        // origins apart.
        using var otherAddress = new LoopbackServer(address: IPAddress.Parse("127.0.0.2"), port: first.Port);
        using var otherFamily = new LoopbackServer(address: IPAddress.IPv6Loopback, port: first.Port);

        // Each way starts with a POST to the first server and ends at the server named with it; the way back to the first
        // origin passes another port.
        (string Location, LoopbackServer End, bool Credentials)[] ways =
        [
            ("/same/end", first, true),
            (otherPort.Serve("/end", "done"), otherPort, false),
            (otherAddress.Serve("/end", "done"), otherAddress, false),
            (otherFamily.Serve("/end", "done"), otherFamily, false),
            (otherPort.Redirect("/back", first.Address + "/back/end", status), first, false),
        ];
        first.Serve("/same/end", "done");
        first.Serve("/back/end", "done");

        // Each way has a start path of its own, /start/0 to /start/4, so Single below finds its
        // one arrival and fails if the start was asked twice.
        for (int way = 0; way < ways.Length; way++)
        {
            var (location, end, credentials) = ways[way];

            // A stream that can be read once: what a redirect repeats was kept from the first reading.
            var form = new MemoryStream(Encoding.ASCII.GetBytes("score=10"));
            using var transfer = Transfer.Send(HttpMethod.Post, first.Redirect($"/start/{way}", location, status), prepare: request =>
            {
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", "secret");
                request.Headers.Add("X-Player", "7");
                request.Content = new StreamContent(form) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };
            });
            rig.AwaitWorker(() => transfer.IsDone);
            Assert.Equal((null, "done"), (transfer.Error, transfer.Text));

            var start = first.Arrivals.Single(arrival => arrival.Path == $"/start/{way}");
            Assert.Equal(("POST", "score=10", true, true), Seen(start));
            // With 302, the way to /same/end expects a GET with no body or Content-Type but with
            // credentials; with 307, the way to the other port expects a POST with "score=10" and
            // a Content-Type but no credentials. The end is the newest arrival at its server,
            // hence Last.
            Assert.Equal(
                (repeated ? "POST" : "GET", repeated ? "score=10" : "", repeated, credentials),
                Seen(end.Arrivals.Last()));
        }

        // The first server gets five starts and two ends, which makes 7; the other port gets /end
        // and /back, and the other two get one /end each.
        Assert.Equal([7, 2, 1, 1], new[] { first, otherPort, otherAddress, otherFamily }.Select(server => server.Arrivals.Count));
        // Covers the stop at /back too, which the loop doesn't look at. Headers dropped there stay
        // dropped on the return to the first origin, so the last way expects none.
        Assert.DoesNotContain(otherPort.Arrivals.Concat(otherAddress.Arrivals).Concat(otherFamily.Arrivals), Credentialed);

        // Either header alone counts, so a leak of just one of them fails the check on the other
        // servers.
        static bool Credentialed(LoopbackServer.Arrival arrival) =>
            arrival.Headers.ContainsKey("Authorization") || arrival.Headers.ContainsKey("X-Player");

        static (string, string, bool, bool) Seen(LoopbackServer.Arrival arrival) =>
            (arrival.Method, arrival.Body, arrival.Headers.ContainsKey("Content-Type"), Credentialed(arrival));
    });

    /// <summary>
    /// A 303 turns a PUT into a GET but leaves a HEAD alone. A 302 leaves a PUT alone, although it
    /// turns a POST into a GET in the test above.
    /// </summary>
    [Theory]
    [InlineData(303, "HEAD", "HEAD")]
    [InlineData(303, "PUT", "GET")]
    [InlineData(302, "PUT", "PUT")]
    [InlineData(301, "HEAD", "HEAD")]
    [InlineData(307, "DELETE", "DELETE")]
    public void A_redirect_keeps_the_method_unless_it_asks_for_its_answer_to_be_fetched(int code, string method, string then) =>
        Sandbox.Run(rig =>
        {
            using var server = new LoopbackServer();
            server.Serve("/end", "done");
            using var transfer = Transfer.Send(new HttpMethod(method), server.Redirect("/start", "/end", (HttpStatusCode)code));
            rig.AwaitWorker(() => transfer.IsDone);

            Assert.Equal((null, 200), (transfer.Error, transfer.StatusCode));
            Assert.Equal([$"{method} /start", $"{then} /end"], server.Requests);
        });

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_request_follows_five_redirects_and_refuses_a_sixth(int redirects, bool followed) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        for (int hop = 0; hop < redirects; hop++)
        {
            server.Redirect($"/hop/{hop}", $"/hop/{hop + 1}");
        }

        string end = server.Serve($"/hop/{redirects}", "done");
        using var transfer = Transfer.Get(server.Address + "/hop/0");
        rig.AwaitWorker(() => transfer.IsDone);

        Assert.Equal((!followed, followed ? "done" : ""), (transfer.IsRefused, transfer.Text));
        // Both cases make six requests: five redirects plus the end, or six redirects whose last
        // target is never asked for.
        Assert.Equal(followed ? redirects + 1 : redirects, server.Requests.Count);
        Assert.Equal(followed ? [] : ["Refused a redirect beyond the 5 allowed: " + end], rig.Messages(LogKind.Warning));
    });

    /// <summary>
    /// A 300 is refused only when it names an address that can't be read; with none at all it
    /// succeeds as an answer with status 300. A refused transfer reports status 0, not the code of
    /// the redirect.
    /// </summary>
    [Theory]
    [InlineData(302, null, "that names no address to go to: 302 Found")]
    [InlineData(303, "", "that names no address to go to: 303 SeeOther")]
    [InlineData(301, "https://exa mple.test/", "to an address that can't be read: https://exa mple.test/")]
    [InlineData(308, "https:", "to an address that can't be read: https:")]
    [InlineData(300, "//", "to an address that can't be read: //")]
    [InlineData(300, null, null)]
    public void A_redirect_that_names_no_usable_address_is_refused_with_a_warning_that_says_so(
        int code, string? location, string? problem) => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        string start = server.Serve("/start", new Reply("choices") { Status = (HttpStatusCode)code, Location = location });
        using var transfer = Transfer.Get(start);
        rig.AwaitWorker(() => transfer.IsDone);

        // A list of choices without one preferred is the server's answer.
        Assert.Equal((problem != null, problem != null ? 0 : code), (transfer.IsRefused, transfer.StatusCode));
        Assert.Equal(problem != null ? [$"Refused a redirect from {start} {problem}"] : [], rig.Messages(LogKind.Warning));
        Assert.Equal(["GET /start"], server.Requests);
    });

    [Theory]
    [InlineData("https://example.test/a", "http://127.0.0.1:8080/b", true)]
    [InlineData("https://example.test/a", "https://127.0.0.2/b", true)]
    [InlineData("https://example.test/a", "https://[::1]/b", true)]
    [InlineData("https://example.test/a", "https://[::ffff:127.0.0.1]/b", true)]
    [InlineData("https://example.test/a", "https://LocalHost/b", true)]
    [InlineData("https://example.test/a", "https://localhost./b", true)]
    [InlineData("https://example.test/a", "https://game.localhost/b", true)]
    [InlineData("https://example.test/a", "https://0.0.0.0/b", true)]
    [InlineData("https://example.test/a", "https://[::]/b", true)]
    [InlineData("https://203.0.113.1/a", "https://localhost/b", true)]
    [InlineData("https://game.localhost/a", "https://127.0.0.1/b", true)]
    [InlineData("https://example.test/a", "https://localhost.example.test/b", false)]
    [InlineData("https://example.test/a", "https://127.0.0.1.example.test/b", false)]
    [InlineData("https://example.test/a", "https://203.0.113.1/b", false)]
    [InlineData("http://127.0.0.1:8080/a", "http://[::1]:8081/b", false)]
    [InlineData("https://localhost/a", "https://127.0.0.2/b", false)]
    [InlineData("http://localhost/a", "https://example.test/b", false)]
    public void A_redirect_from_elsewhere_into_this_machine_is_refused(string from, string to, bool refused) =>
        Assert.Equal(
            refused ? $"Refused a redirect from {new Uri(from)} into this machine: {new Uri(to)}" : null,
            Transfer.RedirectRefusal(new Uri(from), new Uri(to)));

    [Theory]
    [InlineData("https://example.test/a", true)]
    [InlineData("http://127.0.0.1:80/a", true)]
    [InlineData("http://example.test/a", false)]
    [InlineData("http://localhost:80/a", true)]
    [InlineData("http://[::1]/a", true)]
    [InlineData("http://203.0.113.1/a", false)]
    [InlineData("http://0.0.0.0/a", false)]
    [InlineData("http://127.0.0.1.example.test/a", false)]
    [InlineData("file:///a", false)]
    public void Only_https_and_this_machine_count_as_secure(string url, bool secure) => Assert.Equal(secure, Transfer.IsSecure(url));

    /// <summary>Trusts the self-signed certificate of a loopback server, as a pinned one would be.</summary>
    private sealed class TrustingHandler : CertificateHandler
    {
        /// <summary>
        /// Accepts whatever it is given, but only for a transfer that is passed this handler; the
        /// certificate case above runs without it and expects an error.
        /// </summary>
        public override bool ValidateCertificate(byte[] certificateData) => true;
    }
}
