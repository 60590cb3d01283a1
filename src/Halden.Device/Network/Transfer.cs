using System.Net;
using System.Text;

namespace Halden.Device;

/// <summary>
/// An HTTP request, or the reading of a file, that runs in the background while the main thread polls it. It never throws:
/// whatever goes wrong ends up in <see cref="Error"/>. Certificates are validated in the ordinary way, and every request
/// to the web goes through <see cref="Send"/>, which speaks plain http to this machine only, on every hop of a redirect.
/// A redirect takes the caller's headers no further than the origin that was asked, and never leads from elsewhere into this
/// machine. A refusal is logged once, as a warning.
/// </summary>
public sealed class Transfer : IWaitable, IDisposable
{
    public const float DefaultTimeout = 30f;

    /// <summary>How many redirects one request follows; a server that sends it further is taken to be going round in circles.</summary>
    public const int MaxRedirects = 5;

    private const int ChunkSize = 16 * 1024;

    private const string LocationHeader = "Location";

    private static readonly Lazy<HttpClient> WebClient = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));

    private readonly CancellationTokenSource cancellation = new();
    private readonly float timeout;
    private Outcome? outcome;

    // The first outcome to arrive, which is told to the main thread only once its refusal has been logged.
    private Outcome? claimed;
    private long receivedBytes;
    private long totalBytes;
    private long bytesAtLastChange;
    private double lastChangeAt = Time.SecondsSinceStart;

    /// <summary>Ended before it began: nothing was looked up and no connection was made.</summary>
    private Transfer(string refusal)
    {
        timeout = float.PositiveInfinity;
        End(Refusal(refusal));
    }

    private Transfer(float timeout, Func<Transfer, Task<Outcome>> work)
    {
        this.timeout = timeout;
        Task.Run(async () =>
        {
            try
            {
                End(await work(this));
            }
            catch (Exception exception)
            {
                // Sockets, TLS and the file system each have their own exceptions; the innermost says what happened.
                End(new Outcome(exception.GetBaseException().Message));
            }
        });
    }

    /// <summary>Asking is also what notices a time-out, so that it follows the engine's clock.</summary>
    public bool IsDone
    {
        get
        {
            WatchForStall();
            return Result != null;
        }
    }

    /// <summary>Null while running and after a success. A status outside 200-299 is an error such as "404 Not Found".</summary>
    public string? Error => Result?.Error;

    public bool IsTimedOut => Result is { TimedOut: true };

    /// <summary>
    /// The address, or where it redirected to, was not one to ask, so it wasn't; asking again would change nothing. A redirect
    /// that names no address to go to, or one that can't be read, is refused too.
    /// </summary>
    public bool IsRefused => Result is { Refused: true };

    /// <summary>0 unless a whole answer has arrived.</summary>
    public int StatusCode => Result?.StatusCode ?? 0;

    /// <summary>The body of the answer; empty until all of it has arrived.</summary>
    public byte[] Bytes => Result?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public long ReceivedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>0 while the size is unknown.</summary>
    public long TotalBytes => Interlocked.Read(ref totalBytes);

    public float Progress => Result != null ? 1f : Maths.Ratio(ReceivedBytes, TotalBytes);

    private Outcome? Result => Volatile.Read(ref outcome);

    /// <inheritdoc cref="Send"/>
    public static Transfer Get(string? url, float timeout = DefaultTimeout) => Send(HttpMethod.Get, url, timeout);

    /// <param name="url">Only https, or http to this machine, is asked; any other address fails at once, and so does a redirect to one.</param>
    /// <param name="timeout">The seconds of real time that may pass without a byte of the body arriving.</param>
    /// <param name="prepare">
    /// Adds headers or content to the request, in the background, once: the content is read then, and sent again to each
    /// redirect that keeps it.
    /// </param>
    /// <param name="certificates">Judges the server's certificate in place of the ordinary validation.</param>
    public static Transfer Send(
        HttpMethod method,
        string? url,
        float timeout = DefaultTimeout,
        Action<HttpRequestMessage>? prepare = null,
        CertificateHandler? certificates = null)
    {
        if (ParseWebAddress(url) is not { } address)
        {
            return new Transfer("Not an http or https address: " + url);
        }

        return IsSecure(address)
            ? new Transfer(timeout, transfer => transfer.Follow(method, address, prepare, certificates))
            : new Transfer(InsecureRefusal(url));
    }

    public static Transfer ReadFile(string path) => new(
        float.PositiveInfinity,
        async transfer => new Outcome(null, await File.ReadAllBytesAsync(path, transfer.cancellation.Token)));

    /// <summary>Whether nobody on the way can change what an address answers: it is https, or on this machine.</summary>
    public static bool IsSecure(string? url) => ParseWebAddress(url) is { } address && IsSecure(address);

    /// <summary>Why a redirect from one address to the other is not followed, or null when it is.</summary>
    public static string? RedirectRefusal(Uri from, Uri to)
    {
        if (!IsSecure(to))
        {
            return InsecureRefusal(to.ToString());
        }

        // A server elsewhere could otherwise send the request on to a service that listens only on this machine.
        bool intoThisMachine = !Loopback.IsHost(from.Host) && Loopback.MayReach(to.Host);
        return intoThisMachine ? $"Refused a redirect from {from} into this machine: {to}" : null;
    }

    /// <summary>Ends a running transfer with an error and drops its connection. A finished one stays as it is.</summary>
    public void Abort() => Abort(new Outcome("Request aborted"));

    public void Dispose() => Abort();

    private static bool IsSecure(Uri address) =>
        address.Scheme == "https" || (address.Scheme == "http" && Loopback.IsHost(address.Host));

    private static string InsecureRefusal(string? url) => "Refused an address that is neither https nor on this machine: " + url;

    private static Outcome Refusal(string reason) => new(reason, Refused: true);

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MultipleChoices
        or HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
        or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private static Uri? ParseWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static HttpClient CreateClient(bool useProxy, CertificateHandler? certificates = null)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,

            // Each hop is checked before it is made, in Follow.
            AllowAutoRedirect = false,
            SslOptions = { RemoteCertificateValidationCallback = certificates == null ? null : certificates.Judge },
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Asks the address, and then each address that it redirects to, checking every one before it is asked.</summary>
    private async Task<Outcome> Follow(
        HttpMethod method, Uri address, Action<HttpRequestMessage>? prepare, CertificateHandler? certificates)
    {
        // The caller's request is prepared once; each hop sends a fresh copy, since a message can't be sent twice.
        using var template = new HttpRequestMessage(method, address);
        prepare?.Invoke(template);
        byte[]? content = template.Content == null ? null : await template.Content.ReadAsByteArrayAsync(cancellation.Token);
        bool onFirstOrigin = true;

        for (int redirects = 0; ; redirects++)
        {
            using var request = Hop(template, method, address, content, onFirstOrigin);

            // A shared client would reuse a connection that the handler has never judged.
            using var ownClient = certificates == null ? null : CreateClient(!address.IsLoopback, certificates);
            var client = ownClient ?? (address.IsLoopback ? LoopbackClient : WebClient).Value;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            if (!IsRedirect(response.StatusCode) || IsListOfChoices(response))
            {
                return await Receive(response);
            }

            if (NextAddress(address, response) is not { } next)
            {
                return Refusal(UnusableRedirect(address, response));
            }

            if (redirects == MaxRedirects)
            {
                return Refusal($"Refused a redirect beyond the {MaxRedirects} allowed: {next}");
            }

            if (RedirectRefusal(address, next) is { } refusal)
            {
                return Refusal(refusal);
            }

            if (TurnsIntoGet(response.StatusCode, method))
            {
                (method, content) = (HttpMethod.Get, null);
            }

            // Once the request has left its first origin, a way back there is the other server's choice, not the caller's.
            onFirstOrigin &= IsSameOrigin(address, next);
            address = next;
        }
    }

    /// <summary>
    /// One hop of the caller's request. The content and what describes it go wherever the request goes; the caller's other
    /// headers, such as its credentials, go only to the origin that it asked.
    /// </summary>
    private static HttpRequestMessage Hop(
        HttpRequestMessage template, HttpMethod method, Uri address, byte[]? content, bool withHeaders)
    {
        var request = new HttpRequestMessage(method, address)
        {
            Version = template.Version,
            VersionPolicy = template.VersionPolicy,
        };
        if (withHeaders)
        {
            foreach (var (name, values) in template.Headers)
            {
                request.Headers.TryAddWithoutValidation(name, values);
            }
        }

        if (content != null && template.Content != null)
        {
            request.Content = new ByteArrayContent(content);

            // The length is the copy's own.
            foreach (var (name, values) in template.Content.Headers.Where(header => !IsLength(header.Key)))
            {
                request.Content.Headers.TryAddWithoutValidation(name, values);
            }
        }

        return request;
    }

    /// <summary>A 300 that names no address is the server's answer: the choices are in its body.</summary>
    private static bool IsListOfChoices(HttpResponseMessage response) =>
        response.StatusCode == HttpStatusCode.MultipleChoices && !response.Headers.NonValidated.Contains(LocationHeader);

    /// <summary>Where a redirect leads; null when it names no address, or one that can't be read.</summary>
    private static Uri? NextAddress(Uri from, HttpResponseMessage response) =>
        response.Headers.Location is { } location && Uri.TryCreate(from, location, out var next) ? next : null;

    private static string UnusableRedirect(Uri from, HttpResponseMessage response)
    {
        bool named = response.Headers.NonValidated.TryGetValues(LocationHeader, out var given) && given.ToString().Length > 0;
        return named
            ? $"Refused a redirect from {from} to an address that can't be read: {given}"
            : $"Refused a redirect from {from} that names no address to go to: {(int)response.StatusCode} {response.ReasonPhrase}";
    }

    /// <summary>A 303 asks for its answer to be fetched, and so, after a form, do the older redirects, as browsers take them.</summary>
    private static bool TurnsIntoGet(HttpStatusCode status, HttpMethod method) => status switch
    {
        HttpStatusCode.SeeOther => method != HttpMethod.Head,
        HttpStatusCode.MultipleChoices or HttpStatusCode.MovedPermanently or HttpStatusCode.Found => method == HttpMethod.Post,
        _ => false,
    };

    private static bool IsLength(string header) => header.Equals("Content-Length", StringComparison.OrdinalIgnoreCase);

    private static bool IsSameOrigin(Uri first, Uri other) => first.Scheme == other.Scheme && first.Port == other.Port
        && first.IdnHost.Equals(other.IdnHost, StringComparison.OrdinalIgnoreCase);

    private async Task<Outcome> Receive(HttpResponseMessage response)
    {
        Interlocked.Exchange(ref totalBytes, response.Content.Headers.ContentLength ?? 0);

        await using var source = await response.Content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancellation.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref receivedBytes, count);
        }

        int status = (int)response.StatusCode;
        return new Outcome(response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}", body.ToArray(), status);
    }

    private void WatchForStall()
    {
        if (ReceivedBytes != bytesAtLastChange)
        {
            (bytesAtLastChange, lastChangeAt) = (ReceivedBytes, Time.SecondsSinceStart);
        }
        else if (Result == null && Time.SecondsSinceStart - lastChangeAt > timeout)
        {
            Abort(new Outcome("Request timed out", TimedOut: true));
        }
    }

    private void Abort(Outcome reason)
    {
        if (End(reason))
        {
            cancellation.Cancel();
        }
    }

    /// <summary>The first outcome counts, whichever thread brings it.</summary>
    private bool End(Outcome result)
    {
        bool isFirst = Interlocked.CompareExchange(ref claimed, result, null) == null;
        if (isFirst)
        {
            if (result.Refused)
            {
                EngineLog.Warning(result.Error ?? "");
            }

            Volatile.Write(ref outcome, result);
        }

        return isFirst;
    }

    private sealed record Outcome(
        string? Error, byte[]? Bytes = null, int StatusCode = 0, bool TimedOut = false, bool Refused = false);
}
