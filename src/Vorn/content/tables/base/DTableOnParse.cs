namespace Vorn;

/// <summary>Fills a table from the bytes of its file, which are null when the file was found nowhere.</summary>
public delegate void DTableOnParse(byte[]? data);
