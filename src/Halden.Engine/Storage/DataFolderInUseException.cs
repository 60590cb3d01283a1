namespace Halden.Engine;

/// <summary>Another game runs on the same data folder, so this one must not start.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"{App.ProductName} is already running with the data folder {folder}.")
{
    public string Folder { get; } = folder;
}
