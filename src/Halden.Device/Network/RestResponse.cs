namespace Halden.Device;

/// <summary>A server's whole answer. The error is empty for a status from 200 to 299.</summary>
public sealed record RestResponse(int StatusCode, string Error, string Text);
