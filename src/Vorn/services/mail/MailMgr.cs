using Halden.Device;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Vorn;

/// <summary>
/// Sends a player's feedback as an e-mail, in the background. How it went is only logged, and nothing is retried. Without TLS
/// it is sent only to a server on this machine.
/// </summary>
public class MailMgr : TSingleton<MailMgr>
{
    /// <summary>The one port on which a server expects TLS from the first byte, and not after STARTTLS.</summary>
    private const int IMPLICIT_TLS_PORT = 465;

    /// <summary>Runs on the main thread after a mail has been sent.</summary>
    public Action? sentCallback { get; set; }

    public void SendFeedbackMail(string name, string addr, string content, string? attachmentPath = null)
    {
        if (!IsMailConfValid() || MailConfig.smtpHost is not { } host)
        {
            return;
        }

        var account = new Account(host, MailConfig.smtpPort, MailConfig.enableSSL, MailConfig.mailSender.Trim(), MailConfig.mailPWD);
        string receiver = MailConfig.mailReceiver;
        string body = $"Name: {name}\nEmail: {addr}\n\nFeedback\n\n{content}";
        var mainThread = ThreadMgr.S.mainThread;
        Task.Run(() => Send(account, receiver, body, attachmentPath))
            .ContinueWith(sending => mainThread.PostAction(() => OnMailSendComplete(sending)), TaskScheduler.Default);
    }

    public bool IsMailConfValid()
    {
        if (IsInputInvalid(MailConfig.mailSender) || IsInputInvalid(MailConfig.mailPWD) || IsInputInvalid(MailConfig.mailReceiver))
        {
            Log.e("MailConfig info missing.");
            return false;
        }

        return true;
    }

    public bool IsInputInvalid(string? text) => string.IsNullOrWhiteSpace(text);

    protected void OnMailSendComplete(Task sending)
    {
        if (sending.IsCanceled)
        {
            Log.i("Mail sending was cancelled");
        }
        else if (sending.Exception?.InnerException is { } error)
        {
            Log.e("Mail Error: " + error.Message);
        }
        else
        {
            Log.i("Mail sent!");
            sentCallback?.Invoke();
        }
    }

    /// <summary>The client for one mail. This one trusts the certificates that the system trusts.</summary>
    protected virtual SmtpClient CreateClient() => new();

    private static MimeMessage Compose(string sender, string receiver, string text, string? attachmentPath)
    {
        const string Title = "Feedback from " + App.ProductName;
        var from = new MailboxAddress(Title, MailboxAddress.Parse(sender).Address);
        var to = MailboxAddress.Parse(receiver);
        var body = new BodyBuilder { TextBody = text };
        if (!string.IsNullOrEmpty(attachmentPath))
        {
            body.Attachments.Add(attachmentPath);
        }

        return new MimeMessage([from], [to], Title, body.ToMessageBody());
    }

    private static SecureSocketOptions SecurityOf(Account account) => account switch
    {
        { useTls: false } => SecureSocketOptions.None,
        { port: IMPLICIT_TLS_PORT } => SecureSocketOptions.SslOnConnect,
        _ => SecureSocketOptions.StartTls,
    };

    // Not async: the state machine would have the mail library loaded at start-up, when the engine lists the game's classes.
    private void Send(Account account, string receiver, string body, string? attachmentPath)
    {
        // The player's name, address and words are theirs: they cross no network in the clear.
        if (!account.useTls && !Loopback.IsHost(account.host))
        {
            throw new InvalidOperationException("Refused to send without TLS to " + account.host);
        }

        using var message = Compose(account.address, receiver, body, attachmentPath);
        using var client = CreateClient();
        client.Connect(account.host, account.port, SecurityOf(account));

        // The password never travels in the clear: without TLS, only a server that asks for no login takes the mail.
        if (client.IsEncrypted)
        {
            client.Authenticate(account.address, account.password);
        }

        client.Send(new SmtpSendRequest(message));
        client.Disconnect(quit: true);
    }

    private readonly record struct Account(string host, int port, bool useTls, string address, string password)
    {
        // A record would print all its members.
        public override string ToString() => address;
    }
}
