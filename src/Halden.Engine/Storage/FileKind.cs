using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>What a path leads to, as the system tells it, or the error number that it gave instead.</summary>
internal readonly record struct FileKind(
    bool Exists = false, bool IsRegular = false, bool IsFolder = false, ulong Size = 0, int Error = 0)
{
    public static FileKind Missing => default;

    /// <summary>What is wrong with it for a file of the game, after its name: "is a folder"; null when nothing is.</summary>
    public string? Problem => Error != 0 ? $"can't be opened ({Marshal.GetPInvokeErrorMessage(Error)})"
        : !Exists || IsRegular ? null
        : IsFolder ? "is a folder"
        : "is not a regular file";
}
