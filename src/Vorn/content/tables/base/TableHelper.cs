namespace Vorn;

/// <summary>Where table files lie.</summary>
public static class TableHelper
{
    /// <summary>The path that <see cref="FileMgr"/> finds the table's file by.</summary>
    public static string GetTableFilePath(string fileName) => $"config/{fileName}.txt";
}
