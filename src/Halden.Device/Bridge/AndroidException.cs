namespace Halden.Device;

/// <summary>A class, method or field that the Android side doesn't have, or an answer of another type than was asked for.</summary>
public sealed class AndroidException(string message) : Exception(message);
