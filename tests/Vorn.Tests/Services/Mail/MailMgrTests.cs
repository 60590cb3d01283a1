/*
 * Checks when MailMgr sends feedback, what the mail contains, and that the password isn't given
 * away when sending fails. Send does the common work: it puts the text from Config into a sandbox
 * as the mail settings, sends one mail, waits for the first log entry and returns the log. The
 * tests compare that log with what LoopbackMailServer recorded. TrustingMailMgr replaces the
 * certificate check and opens the completion handler to the cancellation test.
 */
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using MailKit.Net.Smtp;
using MimeKit;
using Vorn;

namespace Halden.Tests.Services.Mail;

public class MailMgrTests
{
    [Fact]
    public async Task Feedback_arrives_with_its_attachment_after_an_encrypted_login()
    {
        using var server = await LoopbackMailServer.StartAsync();
        using var folder = new TempFolder();
        folder.Write("log.txt", "what happened");

        var log = Send(Config(server.Port), server.Certificate, Path.Combine(folder.Path, "log.txt"));

        // Send stops waiting at the first entry, so the callback has to follow the message without
        // a further wait.
        Assert.Equal(["Mail sent!", "callback"], log);
        Assert.Equal(["game@example.com SECRET encrypted"], server.Logins);
        var mail = Assert.Single(server.Inbox);
        // The mail comes from the configured account, with the subject as display name. The
        // player's own address appears only in the text.
        Assert.Equal(
            ("Feedback from Halden Run", "\"Feedback from Halden Run\" <game@example.com>", "studio@example.com"),
            (mail.Subject, $"{mail.From}", $"{mail.To}"));
        Assert.Equal("Name: Ann\nEmail: ann@example.com\n\nFeedback\n\nMore hats!", mail.TextBody?.ReplaceLineEndings("\n").TrimEnd());
        var file = Assert.IsType<TextPart>(Assert.Single(mail.Attachments));
        Assert.Equal(("log.txt", "what happened"), (file.FileName, file.Text));
    }

    /// <summary>
    /// The untrusted case uses the plain MailMgr, which rejects the self-signed certificate.
    /// Without TLS on either side the login must not take place, and "&lt;studio at" is no address
    /// because its bracket is never closed.
    /// </summary>
    [Theory]
    [InlineData("untrusted certificate")]
    [InlineData("server without TLS")]
    [InlineData("TLS switched off")]
    [InlineData("bad address")]
    [InlineData("missing attachment")]
    public async Task A_failure_is_logged_and_the_password_goes_nowhere(string fault)
    {
        using var server = await LoopbackMailServer.StartAsync(offersTls: fault != "server without TLS");

        var log = Send(
            Config(server.Port, tls: fault != "TLS switched off", fault == "bad address" ? "<studio at" : "studio@example.com"),
            trusted: fault == "untrusted certificate" ? null : server.Certificate,
            attachment: fault == "missing attachment" ? "no-such-file" : null);

        // The callback would add an entry of its own to this log, so a single entry also proves
        // that it didn't run.
        Assert.StartsWith("Mail Error: ", Assert.Single(log));
        Assert.DoesNotContain("SECRET", log[0]);
        Assert.Empty(server.Logins);
        Assert.Empty(server.Inbox);
    }

    /// <summary>
    /// TLS may be left out only for a loopback host. The server asks for no login here, because the
    /// manager doesn't log in over an open connection and a server that insisted would turn the
    /// mail away.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", "Mail sent!")]
    [InlineData("localhost", "Mail sent!")]
    [InlineData("203.0.113.1", "Mail Error: Refused to send without TLS to 203.0.113.1")]
    [InlineData("mail.halden.invalid", "Mail Error: Refused to send without TLS to mail.halden.invalid")]
    public async Task Without_TLS_feedback_goes_only_to_this_machine_and_never_with_the_password(string host, string outcome)
    {
        using var server = await LoopbackMailServer.StartAsync(offersTls: false, wantsLogin: false);

        var log = Send(Config(server.Port, tls: false, host: host), null, null);

        Assert.Equal(outcome, log[0]);
        Assert.Equal(outcome == "Mail sent!" ? 1 : 0, server.Inbox.Count);
        Assert.Empty(server.Logins);
    }

    /// <summary>
    /// A receiver of nothing but spaces counts as missing. The check comes before any connection,
    /// so the port is irrelevant.
    /// </summary>
    [Fact]
    public void Nothing_is_sent_without_a_receiver() =>
        Assert.Equal(["MailConfig info missing."], Send(Config(port: 1, receiver: " "), null, null));

    [Fact]
    public void A_cancelled_send_is_no_success() => Sandbox.Run(rig =>
    {
        var mgr = new TrustingMailMgr(null) { sentCallback = () => Assert.Fail() };

        // Hands a task that is already cancelled straight to the completion handler, which avoids
        // having to interrupt a real send in time.
        mgr.Complete(Task.FromCanceled(new CancellationToken(canceled: true)));

        Assert.Equal("Mail sending was cancelled", rig.Log.Last().Message);
    });

    /// <summary>
    /// The receiver is quoted so that YAML keeps a lone space or a leading "&lt;" as text.
    /// </summary>
    private static string Config(int port, bool tls = true, string receiver = "studio@example.com", string host = "127.0.0.1") => $"""
        MailConfig:
          m_MailSender: game@example.com
          m_MailPWD: SECRET
          m_MailReceiver: '{receiver}'
          m_EnableSSL: {tls}
          m_MailClient: CUSTOM
          m_CustomSmtp: {host}
          m_SmtpPort: {port}
        """;

    /// <summary>Sends one mail, and gives what was logged about it.</summary>
    private static List<string> Send(string config, X509Certificate2? trusted, string? attachment)
    {
        List<string> log = [];
        Sandbox.Run(new RigOptions { Assets = { ["Config/MailConfig.config.yaml"] = config } }, rig =>
        {
            // Without a certificate to trust, the ordinary manager is used with the system's own
            // check.
            var mgr = trusted == null ? MailMgr.S : new TrustingMailMgr(trusted);
            mgr.sentCallback = () => log.Add("callback");
            // Log messages and the callback go into the same list, which keeps their order visible
            // to the tests.
            EngineLog.Logged += entry => log.Add(entry.Message);

            mgr.SendFeedbackMail("Ann", "ann@example.com", "More hats!", attachment);
            rig.AwaitWorker(() => log.Count > 0);
        });
        return log;
    }

    /// <summary>Trusts the test server's certificate, as the system would a signed one.</summary>
    private sealed class TrustingMailMgr(X509Certificate2? trusted) : MailMgr
    {
        public void Complete(Task sending) => OnMailSendComplete(sending);

        /// <summary>
        /// The callback's answer replaces the system's verdict: only a certificate equal to the
        /// given one passes, and with null none does.
        /// </summary>
        protected override SmtpClient CreateClient() =>
            new() { ServerCertificateValidationCallback = (_, presented, _, _) => presented?.Equals(trusted) == true };
    }
}
