namespace Vorn;

/// <summary>Reports why a download failed.</summary>
public delegate void OnDownloadError(string message);
