namespace Vorn;

/// <summary>Reports that a download has been saved.</summary>
public delegate void OnDownloadFinished(string fileName, int download, int totalSize);
