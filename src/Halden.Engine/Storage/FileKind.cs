using System.Runtime.InteropServices;

namespace Halden.Engine;

/// <summary>What a path leads to, as the system tells it, or the error number that it gave instead.</summary>
/// <param name="IsLink">A symbolic link, which is only ever told when the link isn't followed.</param>
/// <param name="Owner">The user number of the account that owns it.</param>
/// <param name="Identity">The device and the file's number on it, which tell two names of one file.</param>
internal readonly record struct FileKind(
    bool Exists = false,
    bool IsRegular = false,
    bool IsFolder = false,
    ulong Size = 0,
    int Error = 0,
    bool IsLink = false,
    uint Owner = 0,
    uint Permissions = 0,
    (ulong Device, ulong Number) Identity = default)
{
    public static FileKind Missing => default;

    /// <summary>
    /// The file can't be had for want of permission, which is no fault of the file: it may be another account's, even
    /// another game's.
    /// </summary>
    public bool IsForbidden => Error is LinuxSystem.NotPermitted or LinuxSystem.PermissionDenied;

    /// <summary>What is wrong with it for a file of the game, after its name: "is a folder"; null when nothing is.</summary>
    public string? Problem => Error != 0 ? $"can't be opened ({Marshal.GetPInvokeErrorMessage(Error)})"
        : !Exists || IsRegular ? null
        : IsFolder ? "is a folder"
        : IsLink ? "is a link"
        : "is not a regular file";

    /// <summary>What is wrong with it in the place of a folder, after its name: "is a link"; null when nothing is.</summary>
    public string? FolderProblem => Error != 0 ? Problem
        : !Exists || IsFolder ? null
        : IsLink ? "is a link"
        : IsRegular ? "is a file"
        : "is not a folder";
}
