namespace Halden.Device.Tests.Network;

public class TransferTests
{
    [Fact]
    public void A_transfer_that_keeps_moving_reports_progress_and_outlasts_its_time_out() => Sandbox.Run(rig =>
    {
        using var server = new LoopbackServer();
        var reply = new Reply("abcd") { StallAfter = 0 };
        using var transfer = Transfer.Get(server.Serve("/slow", reply), timeout: 5);

        for (int bytes = 1; bytes <= 3; bytes++)
        {
            reply.Allow(bytes);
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

        Assert.Equal((true, timeOut, ""), (transfer.IsDone, transfer.IsTimedOut, transfer.Text));
        Assert.NotNull(transfer.Error);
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

        foreach (var (url, error) in cases)
        {
            using var transfer = Transfer.Get(url);
            rig.AwaitWorker(() => transfer.IsDone);
            Assert.Contains(error, transfer.Error);
            Assert.Empty(transfer.Bytes);
        }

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
        using var transfer = Transfer.Send(HttpMethod.Get, secure.Redirect("/a", elsewhere), certificates: new TrustingHandler());
        rig.AwaitWorker(() => transfer.IsDone);

        Assert.Equal((true, 0, 1), (transfer.IsRefused, plain.Requests.Count, secure.Requests.Count));
        Assert.Equal(["Refused an address that is neither https nor on this machine: " + elsewhere], rig.Messages(LogKind.Warning));
    });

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
        public override bool ValidateCertificate(byte[] certificateData) => true;
    }
}
