using System.Diagnostics.CodeAnalysis;

namespace Vorn;

/// <summary>Cuts paths and resource names into their pieces.</summary>
public static class PathHelper
{
    [return: NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) => name?.LastIndexOf('.') is > 0 and int dot ? name[..dot] : name;

    [return: NotNullIfNotNull(nameof(fullPath))]
    public static string? FullAssetPath2Name(string? fullPath)
    {
        string? name = FileNameWithoutSuffix(fullPath);
        return name?.LastIndexOf('/') is > 0 and int slash ? name[(slash + 1)..] : name;
    }

    public static string GetFolderPath(string filePath) => new FileInfo(filePath).DirectoryName + "/";

    /// <summary>Escapes outside text so that it stays one segment of an address's path.</summary>
    /// <remarks>"." and ".." would still move along the path when escaped once, so they are escaped twice.</remarks>
    public static string ToUrlSegment(string text) => Uri.EscapeDataString(text is "." or ".." ? text.Replace(".", "%2E") : text);

    /// <summary>Drops as many characters as the prefix has, whatever they are.</summary>
    internal static string WithoutPrefix(string name, string prefix) => name[Math.Min(prefix.Length, name.Length)..];
}
