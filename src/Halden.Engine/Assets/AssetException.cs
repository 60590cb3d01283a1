namespace Halden.Engine;

/// <summary>An asset is missing or broken. The message names the file and, for text, the line.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
