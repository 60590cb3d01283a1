namespace Vorn;

/// <summary>Reports how many bytes of a download have arrived.</summary>
public delegate void OnDownloadProgress(int download, int totalSize);
