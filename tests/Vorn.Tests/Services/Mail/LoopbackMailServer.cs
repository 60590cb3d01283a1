/*
 * Runs an SMTP server inside the test process and records what reaches it. The constructor starts
 * the listener, and StartAsync hands the server out only once its port is known, so a test can
 * read Port straight away. The object is also its own message store: SaveAsync puts mails into
 * Inbox, while the authenticator puts logins into Logins. Both queues are concurrent, as the
 * server's sessions run beside the test.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Halden.Tests.Services.Mail;

/// <summary>A real SMTP server on this machine. Unless told otherwise it wants a login, and would take one in the clear.</summary>
internal sealed class LoopbackMailServer : MessageStore, IDisposable
{
    private readonly CancellationTokenSource stopping = new();
    private readonly Task<int> listening;

    private LoopbackMailServer(bool offersTls, bool wantsLogin)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // Port 0 lets the system choose a free port, so servers can run side by side. Since a
            // login in the clear is accepted, a client that gives its password away without TLS
            // shows up in Logins.
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, 0)).AuthenticationRequired(wantsLogin).AllowUnsecureAuthentication();
            if (offersTls)
            {
                endpoint.Certificate(Certificate);
            }
        });

        var port = new TaskCompletionSource<int>();
        var listeners = new EndpointListenerFactory();
        // Must be attached before the server starts, or the event could be missed and StartAsync
        // would wait for ever. SetResult throws on a second call, so this works for one endpoint
        // only.
        listeners.EndpointStarted += (_, started) => port.SetResult(((IPEndPoint)started.LocalEndPoint).Port);

        var services = new ServiceProvider();
        services.Add(this);
        services.Add(listeners);
        services.Add(new DelegatingUserAuthenticator((session, user, password) =>
        {
            // Any password is accepted and written down, so a test can see what was sent and
            // whether the connection was encrypted.
            Logins.Enqueue($"{user} {password} {(session.Pipe.IsSecure ? "encrypted" : "in the clear")}");
            return true;
        }));
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stopping.Token);
        listening = port.Task;
    }

    public int Port { get; private set; }

    public X509Certificate2 Certificate { get; } = LoopbackServer.SelfSigned();

    public ConcurrentQueue<string> Logins { get; } = [];

    public ConcurrentQueue<MimeMessage> Inbox { get; } = [];

    public override Task<SmtpResponse> SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
    {
        // The bytes are copied, so the stored mail doesn't depend on the server's buffer once this
        // call has ended.
        Inbox.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
        return Task.FromResult(SmtpResponse.Ok);
    }

    /// <summary>A server that is listening, on a port of its own.</summary>
    public static async Task<LoopbackMailServer> StartAsync(bool offersTls = true, bool wantsLogin = true)
    {
        var server = new LoopbackMailServer(offersTls, wantsLogin);
        server.Port = await server.listening;
        return server;
    }

    public void Dispose() => stopping.Cancel();
}
