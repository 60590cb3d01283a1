namespace Vorn;

/// <summary>Decides whether downloaded bytes may be saved.</summary>
public delegate bool OnDownloadValidCheck(byte[] raw);
