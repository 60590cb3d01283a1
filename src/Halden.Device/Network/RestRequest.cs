namespace Halden.Device;

/// <summary>A request for the <see cref="RestClient"/>. It has no body.</summary>
public sealed record RestRequest(string Method, string Url)
{
    public float TimeoutSeconds { get; init; } = Transfer.DefaultTimeout;

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public string? ContentType { get; init; }

    /// <summary>How often it is sent again when no answer comes.</summary>
    public int Retries { get; init; }

    public float SecondsBetweenRetries { get; init; }

    public CertificateHandler? CertificateHandler { get; init; }
}
