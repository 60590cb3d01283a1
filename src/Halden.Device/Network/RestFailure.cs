namespace Halden.Device;

/// <summary>
/// Why a request got no answer. A refused one was never sent, or, when a redirect was refused, went no further than the
/// hops before it; its refusal has been logged as a warning.
/// </summary>
public sealed record RestFailure(string Message, bool IsRefused);
