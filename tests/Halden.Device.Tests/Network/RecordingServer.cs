using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halden.Device.Tests.Network;

/// <summary>
/// A plain http server on one loopback address that keeps every request whole, headers and body, so that a test can tell
/// what reached which address. It answers a path with a redirect or with "done"; an unknown one gets a 404.
/// </summary>
public sealed class RecordingServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, (HttpStatusCode Status, string? Location)> answers = [];
    private readonly ConcurrentQueue<Arrival> arrivals = [];

    /// <param name="port">0 for any free one.</param>
    public RecordingServer(IPAddress address, int port = 0)
    {
        listener = new TcpListener(address, port);
        listener.Start();
        var bound = (IPEndPoint)listener.LocalEndpoint;
        (Port, Address) = (bound.Port, $"http://{bound}");
        Task.Run(AcceptAll);
    }

    /// <summary>Such as "http://127.0.0.2:40123" or "http://[::1]:40123".</summary>
    public string Address { get; }

    public int Port { get; }

    public IReadOnlyCollection<Arrival> Arrivals => arrivals;

    /// <summary>Answers the path with "done", and returns its full address.</summary>
    public string Serve(string path)
    {
        answers[path] = (HttpStatusCode.OK, null);
        return Address + path;
    }

    /// <summary>Answers the path with a redirect of that status to that address, and returns the full address of the path.</summary>
    public string Redirect(string path, HttpStatusCode status, string location)
    {
        answers[path] = (status, location);
        return Address + path;
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!stopping.IsCancellationRequested)
        {
            _ = Record(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Record(TcpClient client)
    {
        using var connection = client;
        try
        {
            await Converse(connection.GetStream());
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The client gave up or the test is over; the test looks at what arrived.
        }
    }

    private async Task Converse(NetworkStream stream)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII);
        if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is not [var method, var path, _])
        {
            return;
        }

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } line && line.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        char[] body = new char[headers.TryGetValue("Content-Length", out string? length) ? int.Parse(length) : 0];

        // Even an empty read waits for bytes that a request without a body never sends.
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stopping.Token);
        }

        arrivals.Enqueue(new Arrival(method, path, headers, new string(body)));

        var (status, location) = answers.GetValueOrDefault(path, (HttpStatusCode.NotFound, null));
        string text = status == HttpStatusCode.OK ? "done" : "";
        string head = $"HTTP/1.1 {(int)status} {status}\r\n" + (location == null ? "" : $"Location: {location}\r\n")
            + $"Content-Length: {text.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + text), stopping.Token);
    }

    /// <summary>One request as it arrived.</summary>
    public sealed record Arrival(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
