using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Halden.Testing;

/// <summary>
/// A real HTTP server on this machine that answers as the test tells it to, and keeps every request whole, so that a test
/// can tell what reached which server. Unknown paths get a 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, Reply> replies = [];
    private readonly ConcurrentQueue<string> requests = [];
    private readonly ConcurrentQueue<string> headers = [];
    private readonly ConcurrentQueue<Arrival> arrivals = [];
    private readonly X509Certificate2? certificate;
    private int hangUps;

    /// <param name="untrustedHttps">Speak https, with a certificate that nobody has signed.</param>
    /// <param name="address">A loopback address other than 127.0.0.1, such as 127.0.0.2 or ::1.</param>
    /// <param name="port">0 for any free one.</param>
    public LoopbackServer(bool untrustedHttps = false, IPAddress? address = null, int port = 0)
    {
        certificate = untrustedHttps ? SelfSigned() : null;
        listener = new TcpListener(address ?? IPAddress.Loopback, port);
        listener.Start();
        var bound = (IPEndPoint)listener.LocalEndpoint;
        (Port, Address) = (bound.Port, $"{(untrustedHttps ? "https" : "http")}://{bound}");
        Task.Run(AcceptAll);
    }

    /// <summary>Such as "http://127.0.0.1:40123" or "http://[::1]:40123", without a closing slash.</summary>
    public string Address { get; }

    public int Port { get; }

    /// <summary>The requests so far, whole.</summary>
    public IReadOnlyCollection<Arrival> Arrivals => arrivals;

    /// <summary>The requests so far, each as "GET /path?query".</summary>
    public IReadOnlyCollection<string> Requests => requests;

    /// <summary>The header lines of all those requests, each as "Name: value".</summary>
    public IReadOnlyCollection<string> Headers => headers;

    /// <summary>How many clients dropped the connection while their reply was held back.</summary>
    public int HangUps => Volatile.Read(ref hangUps);

    /// <summary>Sets the answer for a path such as "/a.txt", and returns the full address.</summary>
    public string Serve(string path, Reply reply)
    {
        replies[path] = reply;
        return Address + path;
    }

    /// <inheritdoc cref="Serve(string, Reply)"/>
    public string Serve(string path, string text) => Serve(path, new Reply(text));

    /// <summary>Answers the path with a redirect to that address, and returns the full address of the path.</summary>
    public string Redirect(string path, string location, HttpStatusCode status = HttpStatusCode.Found) =>
        Serve(path, new Reply("") { Status = status, Location = location });

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    // Wide enough for any machine's clock, so a certificate needs no reading of it.
    private static readonly DateTimeOffset ValidFrom = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset ValidUntil = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A certificate for the loopback address that nobody has signed.</summary>
    public static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(ValidFrom, ValidUntil);

        // Not every system serves with a key that has never been exported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            _ = Converse(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Converse(TcpClient client)
    {
        using var connection = client;
        try
        {
            Stream stream = connection.GetStream();
            if (certificate != null)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(certificate);
                stream = secure;
            }

            using var reader = new StreamReader(stream);
            if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is [var method, var path, _])
            {
                var named = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } header)
                {
                    headers.Enqueue(header);
                    if (header.Split(": ", 2) is [var name, var value])
                    {
                        named[name] = value;
                    }
                }

                // Even an empty read waits for bytes that a request without a body never sends.
                char[] body = new char[named.TryGetValue("Content-Length", out string? length) ? int.Parse(length) : 0];
                if (body.Length > 0)
                {
                    await reader.ReadBlockAsync(body, stopping.Token);
                }

                requests.Enqueue($"{method} {path}");
                arrivals.Enqueue(new Arrival(method, path, named, new string(body)));
                await Answer(stream, replies.GetValueOrDefault(path) ?? new Reply("") { Status = HttpStatusCode.NotFound });
            }
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client gave up or the test is over; the test looks at what the client saw.
        }
    }

    private async Task Answer(Stream stream, Reply reply)
    {
        string location = reply.Location == null ? "" : $"Location: {reply.Location}\r\n";
        string head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n{location}"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));

        Task? hungUp = null;
        for (int sent = 0; sent < (reply.CutAfter ?? reply.Body.Length);)
        {
            var (allowed, raised) = reply.Allowance;
            int end = Math.Min(allowed, reply.CutAfter ?? reply.Body.Length);
            await stream.WriteAsync(reply.Body.AsMemory(sent..end));
            sent = end;
            if (end == allowed && end < reply.Body.Length
                && await Task.WhenAny(raised, hungUp ??= stream.CopyToAsync(Stream.Null, stopping.Token)) == hungUp)
            {
                Interlocked.Increment(ref hangUps);
                return;
            }
        }
    }

    /// <summary>One request as it arrived; its body read as text.</summary>
    public sealed record Arrival(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
