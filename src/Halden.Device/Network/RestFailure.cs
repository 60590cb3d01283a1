namespace Halden.Device;

/// <summary>Why a request got no answer. A refused one was never sent, and its refusal has been logged as a warning.</summary>
public sealed record RestFailure(string Message, bool IsRefused);
